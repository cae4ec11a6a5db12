/*
 * Stages battles and saves pictures of the states that they pass through. Each leg opens its own
 * session through Begin, which puts the mission and the ship in place before the battle scene
 * starts, and then works it with keys, clicks and waits. Quiet missions share Cruise, while
 * FightToAnOutcome and FireTurrets serve the legs that need combat. Progress is read from the
 * static state of View, so a wait on a condition holds however long the battle takes to get there,
 * whereas fixed waits depend on the game's timing.
 */
namespace Orvane.Pilot;

/// <summary>The battle screen, in the states that show each of its parts.</summary>
static class BattleTour
{
    /// <summary>A ship with one of everything that has a control or a sign.</summary>
    const string FullyFitted = """
        hull: destroyer
        rows:
          3: beam-cannon
          2: missile-rack
          1: front-shield gatling
          0: . pulse-laser
          -1: swept-wing+capacitor hacking right-booster
          -2: radar navy-drive
          -3: blink-drive
        """;

    /// <summary>
    /// Goes through the flying lessons in order: thrust, steering, turrets, main gun. Each lesson's
    /// picture is taken before the keys that answer it, while its prompt is still unanswered.
    /// </summary>
    [TourLeg]
    static void Training(Setup setup)
    {
        using var game = Begin(setup, new() { vsMode = VSMODE.None, distance = 8 }, slot: 0);
        game.Wait(6);
        game.Picture("training-thrust");
        game.Hold(Key.W, 4);
        game.Wait(5);
        game.Picture("training-steer");
        game.Hold(Key.D, 0.2f);
        game.Hold(Key.S, 1.6f);
        game.Wait(4);
        game.Picture("training-turrets");
        FireTurrets(game, "training-ring");
        game.Wait(6);
        game.Picture("training-main-gun");
        // Space is tapped only once the main gun's button can be pressed; a tap before that would
        // leave the beam picture without its beam.
        game.Until(() => Session.IsPressable(ClassTool.GetButton(View.instance!.MainTexture)), 60);
        game.Tap(Key.Space);
        game.Wait(1.5f);
        game.Picture("training-beam");
        // The fight needs a target to begin with, so it waits until one exists.
        game.Until(() => View.enemyTarget.Exists());
        FightToAnOutcome(game);
        game.Wait(1);
        game.Picture("victory");
        // Waits for the beam's object to turn up in the scene, because the time from victory to
        // ambush is not fixed here. The pause after it lets the ambush unfold before the picture.
        game.Until(() => Scene.Find("AmbushBeam(Clone)") != null, 40);
        game.Wait(4.5f);
        game.Picture("ambush");
    }

    /// <summary>
    /// Pictures the opening at about 1 second, the wireframe at about 4.5, and then the fight with
    /// the turret ring open, using a ship that has every control. The speech is given in both
    /// languages, so the leg works with either setting.
    /// </summary>
    [TourLeg]
    static void Fight(Setup setup)
    {
        var orders = new Mission
        {
            vsMode = VSMODE.CommercialShip, level = 1, distance = 9, missionTime = 180, sky = 2, missionFace = ["chr12"],
            missionMessage = ["@そこまでだ、海賊"], missionMessageEn = ["@That is far enough, pirate"],
        };
        using var game = Begin(setup, orders, slot: 2, FullyFitted);
        game.Wait(1);
        game.Picture("opening");
        game.Wait(3.5f);
        game.Picture("wireframe");
        game.Wait(4.5f);
        game.Tap(Key.F);
        FireTurrets(game, "weapon-ring");
        game.Wait(1);
        game.Picture("fight");
        game.Tap(Key.Escape);
        game.Picture("pause");
    }

    [TourLeg]
    static void MissileWarning(Setup setup)
    {
        using var game = Begin(setup, new() { vsMode = VSMODE.Base, level = 2, distance = 7 }, slot: 11);
        // All three must hold in the same frame: the alert is running, its backing is drawn, and
        // it has been up for more than 0.3. Otherwise the picture could miss the sign.
        game.Until(() => View.instance!.alert is { IsRunning: true, back.Active: true, time: > 0.3f }, 90);
        game.Picture("missile-warning");
    }

    /// <summary>
    /// The player's ship gets no input at all, so the enemy is left to destroy it. The pause lets
    /// the defeat screen appear.
    /// </summary>
    [TourLeg]
    static void Defeat(Setup setup)
    {
        using var game = Begin(setup, new() { vsMode = VSMODE.Base, level = 3, distance = 7 }, slot: 11);
        game.Until(() => View.eventNo == EventNo.Goutin, 300);
        game.Wait(3);
        game.Picture("defeat");
    }

    [TourLeg]
    static void Waves(Setup setup)
    {
        using var game = Begin(setup, new() { vsMode = VSMODE.Free, sky = 3 }, slot: 12, FullyFitted);
        // The field needs the focus before text is typed, and Return then sends it.
        game.Click(View.instance!.messageInput);
        game.Type("Ahoy!");
        game.Tap(Key.Return);
        game.Until(() => View.instance!.enemyCount > 0, 30);
        game.Wait(5.5f);
        game.Picture("wave");
        // The key stays down, as the ring has to be open for the picture. The session ends right
        // after, so nothing releases it.
        game.Input.Set(Key.Z, true);
        game.Picture("special-ring");
    }

    [TourLeg]
    static void ElectronicWarfare(Setup setup)
    {
        var orders = new Mission { vsMode = VSMODE.Base, level = 6, distance = 8, sky = 3, solarPanel = true };
        using var game = Begin(setup, orders, slot: 3, FullyFitted);
        // The hex board comes up in the course of the battle, so the leg waits for its flag and
        // then gives the board time to be drawn.
        game.Until(() => View.instance!.densisenFlag, 40);
        game.Wait(3);
        game.Picture("hex");
    }

    /// <summary>
    /// Fights until the battle has an outcome, then takes the crew hostage. The button is named by
    /// its English and its Japanese caption, so that it is found in either language.
    /// </summary>
    [TourLeg]
    static void Surrender(Setup setup)
    {
        var orders = new Mission { vsMode = VSMODE.PrivateShip, level = 2, distance = 6, sky = 4, tower = true };
        using var game = Begin(setup, orders, slot: 4, FullyFitted);
        game.Wait(1);
        FightToAnOutcome(game);
        game.Picture("surrender");
        game.Press("Hostage", "捕虜にする");
        game.Wait(1);
        game.Picture("hostages");
        game.Wait(4);
        game.Picture("countdown");
    }

    [TourLeg]
    static void Mining(Setup setup) => Cruise(setup, "mining", new() { vsMode = VSMODE.Meteo, sky = 1, meteoCount = 8 }, slot: 1);

    [TourLeg]
    static void Smuggling(Setup setup) => Cruise(setup, "smuggling", new() { vsMode = VSMODE.Smuggling, sky = 5 }, slot: 5);

    [TourLeg]
    static void Soccer(Setup setup) => Cruise(setup, "soccer", new() { vsMode = VSMODE.Soccer }, slot: 6, thrust: 1.5f);

    [TourLeg]
    static void Fog(Setup setup) => Cruise(setup, "fog", new() { vsMode = VSMODE.Escape, fog = true, sky = 5 }, slot: 7, thrust: 1);

    [TourLeg]
    static void BlackHole(Setup setup) =>
        Cruise(setup, "black-hole", new() { vsMode = VSMODE.Defense, tokuiten = true, sky = 2, distance = 10 }, slot: 8, thrust: 0);

    [TourLeg]
    static void Duel(Setup setup) => Cruise(setup, "duel", new() { vsMode = VSMODE.Enh, distance = 5 }, slot: 9, thrust: 0);

    [TourLeg]
    static void TestFlight(Setup setup) => Cruise(setup, "test-flight", new() { vsMode = VSMODE.View }, slot: 10, thrust: 0.5f);

    [TourLeg]
    static void Nemesis(Setup setup) =>
        Cruise(setup, "nemesis", new() { vsMode = VSMODE.CommercialShip, level = 10, distance = 9, sky = 1 }, slot: 49, thrust: 1);

    /// <summary>
    /// The picture comes at the same age of the battle whatever the thrust: 4 + 1.5 + 3.5 = 9
    /// seconds for a thrust of 1.5, and 4 + 3 + 2 for the default. The thrust must therefore not
    /// exceed 5.
    /// </summary>
    static void Cruise(Setup setup, string state, Mission orders, int slot, float thrust = 3)
    {
        using var game = Begin(setup, orders, slot);
        game.Wait(4);
        game.Hold(Key.W, thrust);
        game.Wait(5 - thrust);
        game.Picture(state);
    }

    /// <summary>Starts straight in a battle, as the hub's play button would hand it over.</summary>
    /// <param name="plan">The player's ship; the starter unless given.</param>
    static Session Begin(Setup setup, Mission orders, int slot, string? plan = null) => new(setup with
    {
        FirstScene = SceneNames.View,
        Save = save =>
        {
            (View.mission, Build.VsMode, save.mission) = (orders, orders.vsMode, slot);
            // Written over whatever the leg put in its orders, so all the battles here are given
            // the same rival layout.
            orders.enemyShipData = ShipPlans.Layout("rival-duellist");
            Array.Fill(save.unlock, 1);
            if (plan != null)
                View.LoadData(YamlValue.Parse(plan, nameof(BattleTour)).As<ShipPlan>().ToLayout(), "");
        },
    });

    /// <summary>
    /// Any event ends the fight, a loss as well as a win, and 300 seconds is the limit.
    /// </summary>
    static void FightToAnOutcome(Session game) => new Flight(game).FightUntil(() => View.eventNo != EventNo.None, seconds: 300);

    /// <summary>
    /// C is held for two steps before Down joins it, so that the ring is open when the direction
    /// arrives, and the picture is taken with both held. Both keys go up without a step between
    /// them, so the game sees them released together, and the last two steps let it act on that.
    /// </summary>
    static void FireTurrets(Session game, string? ringPicture = null)
    {
        game.Input.Set(Key.C, true);
        game.Step(2);
        game.Input.Set(Key.Down, true);
        game.Wait(0.5f);
        if (ringPicture != null)
            game.Picture(ringPicture);
        game.Input.Set(Key.C, false);
        game.Input.Set(Key.Down, false);
        game.Step(2);
    }
}
