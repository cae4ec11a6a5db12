namespace Orvane.Pilot;

/// <param name="Seconds">Game time until the battle was decided.</param>
/// <param name="Armour">The share of the ship's armour that was left then.</param>
public readonly record struct FlightReport(EventNo Outcome, float Seconds, float Armour);

/// <summary>Flies one battle from its first frame until its scene is left, as a competent player would.</summary>
public sealed class Flight(Session game)
{
    const float Patience = 420, SecondsOfSalvage = 22;
    const float SlowToTurnDegrees = 60, SlowToTurnOutput = 0.35f;

    View battle = null!;
    Enemy? ship;
    Helm helm = null!;
    Gunner gunner = null!;
    float circlingSide = 1;
    bool hasShared;

    /// <summary>Saves a picture this often, in a window.</summary>
    public float SecondsBetweenPictures { get; init; } = float.PositiveInfinity;

    /// <summary>Touches nothing until the battle is decided or patience runs out.</summary>
    public bool IsIdle { get; init; }

    bool IsDecided => battle.kikanFlag || View.eventNo switch
    {
        EventNo.Goutin or EventNo.Kaihou => true,

        // A ship taken over in the hex game still has its surrender to offer.
        EventNo.Gekiha => !IsFreeFlight && View.enemyTarget is not Enemy { giveUp: true, Life: > 0 },
        _ => false,
    };

    static bool IsFreeFlight => BattleModes.Current.Endless;

    static bool IsOn => Scene.Name == SceneNames.View && !ClassTool.FadeFlag;

    public FlightReport Fly()
    {
        game.UntilScene(SceneNames.View);
        battle = View.instance!;
        float nextPicture = SecondsBetweenPictures;
        while (IsOn && !IsDecided && Time.SinceSceneLoad < Patience && !HasFlownEnough())
        {
            if (!IsIdle && TakeTheControls())
                Fight();
            game.Step();
            if (Time.SinceSceneLoad < nextPicture)
                continue;
            game.Picture($"{game.State.mission:00}-{nextPicture:000}s");
            nextPicture += SecondsBetweenPictures;
        }

        var core = View.centerEnemy.OrNull();
        var report = new FlightReport(View.eventNo, Time.SinceSceneLoad, core is { Life: > 0 } ? (float)core.allLife / Math.Max(core.allMaxLife, 1) : 0);
        Salvage();
        GoHome();
        return report;
    }

    /// <summary>Fights as in <see cref="Fly"/>, but hands the controls back once the battle has come to this.</summary>
    public void FightUntil(Func<bool> isOver, float seconds)
    {
        game.UntilScene(SceneNames.View);
        battle = View.instance!;
        for (float end = Time.Now + seconds; IsOn && !isOver() && Time.Now < end; game.Step())
        {
            if (TakeTheControls())
                Fight();
        }
        LetGo();
    }

    bool HasFlownEnough() => hasShared || IsFreeFlight && View.eventNo == EventNo.Gekiha;

    /// <summary>The training swaps the ship, so it is looked up anew in every frame.</summary>
    bool TakeTheControls()
    {
        if (!LiveParts.IsLive(View.centerEnemy))
            return false;
        if (ship != View.centerEnemy)
        {
            ship = View.centerEnemy!;
            (helm, gunner) = (new Helm(game.Input, battle, ship), new Gunner(game.Input, battle, ship));
        }
        return true;
    }

    void Fight()
    {
        if (View.eventNo == EventNo.Giveup)
        {
            LetGo();
            if (Session.IsPressable(ClassTool.GetButton(battle.KillTexture)))
                game.Click(battle.KillTexture);
        }
        else if (battle.densisenFlag && View.enemyTarget.Exists())
        {
            game.Input.SetRightStick(default);
            helm.Head(View.enemyTarget.Position, 1, aside: 110);
            Hacker.Move(game, battle);
        }
        else if (Build.VsMode == VSMODE.Sns)
        {
            PoseForPicture();
        }
        else if (battle.infoCount is > 0 and < 5)
        {
            Train();
        }
        else if (BattleModes.Current.HomeBase)
        {
            RunForHome();
        }
        else if (Quarry() is { } quarry)
        {
            Attack(quarry);
        }
        else
        {
            helm.Head(ship!.Position + ship.Transform.Forward, 0.5f);
            gunner.HoldFire();
        }
    }

    void Train()
    {
        game.Input.SetLeftStick(battle.infoCount switch { 1 => Vector2.UnitY, 2 => Vector2.UnitX, _ => default });
        if (battle.infoCount >= 3)
            gunner.Engage(distance: 4, degreesOffBow: battle.infoCount == 4 ? 0 : 90);
    }

    /// <summary>Sharing a picture is what clears this mode's slot.</summary>
    void PoseForPicture()
    {
        game.Wait(5);
        game.Click(battle.TweetTexture);
        game.Wait(3);
        hasShared = true;
    }

    void RunForHome()
    {
        helm.Head(battle.spaceBase[1].Position, 1);
        if (ship!.target.OrNull() is { } pursuer)
            gunner.Engage(ship.DistanceTo(pursuer), helm.AngleTo(pursuer.Position));
    }

    CommonBody? Quarry() =>
        View.enemyTarget.OrNull() is { Life: > 0 } opponent ? opponent
        : ship!.target.OrNull() is { Life: > 0 } marked && Build.VsMode != VSMODE.None ? marked
        : null;

    /// <summary>Closes in, circles to spoil the enemy's aim, and turns the bow in whenever the main gun is charged.</summary>
    void Attack(CommonBody quarry)
    {
        float distance = ship!.DistanceTo(quarry), keep = gunner.SubRange * 0.55f;
        bool fights = quarry is not Enemy { IsMeteor: true } and not Enemy { MoveType: MOVETYPE.Escape };
        if (Time.Frame % 450 == 0)
            circlingSide = -circlingSide;

        bool headsIn = gunner.MainIsCharged && View.cameraPattern != CameraPattern.Enh || ship.turnLock || !fights;
        float aside = headsIn ? 0 : circlingSide * Math.Clamp(90 - (distance - keep) * 20, 0, 130);
        float output = !headsIn || distance > keep ? 1 : distance > 2.5f ? 0.4f : 0;

        // A fast ship that cannot turn inside its circle flies round and round the quarry, out of reach: ease off until the bow comes round.
        if (aside == 0 && helm.AngleTo(quarry.Position) > SlowToTurnDegrees)
            output = MathF.Min(output, SlowToTurnOutput);
        helm.Head(quarry.Position, output, aside);
        var marked = ship.target.OrNull() ?? quarry;
        gunner.Engage(MathF.Min(distance, ship.DistanceTo(marked)), helm.AngleTo(quarry.Position));
    }

    void Salvage()
    {
        float end = Time.Now + SecondsOfSalvage;
        while (IsOn && !IsIdle && View.eventNo == EventNo.Gekiha && battle.kikanFlag && Time.Now < end && TakeTheControls())
        {
            gunner.HoldFire();
            var wreck = Scene.WithTag<Enemy>(Tags.Enemy).ToList().Where(body => body.MoveType == MOVETYPE.Lost).MinBy(ship!.DistanceTo);
            if ((wreck != null && ship.DistanceTo(wreck) < 30 ? wreck : View.enemyTarget.OrNull()) is not { } prize)
                break;
            helm.Reach(prize.Position);
            game.Step();
        }
    }

    void GoHome()
    {
        LetGo();
        if (IsOn && !IsDecided)
            game.Click(battle.PushTexture);
        while (IsOn && !game.TryUntil(() => !IsOn || Session.IsPressable(ClassTool.GetButton(battle.ReturnTexture)), 90))
            game.Click(battle.PushTexture);
        if (IsOn)
            game.Click(battle.ReturnTexture);
        game.Until(() => Scene.Name != SceneNames.View && !ClassTool.FadeFlag);
    }

    void LetGo()
    {
        game.Input.SetLeftStick(default);
        gunner?.HoldFire();
    }
}
