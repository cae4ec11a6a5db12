/*
 * Runs random input against the game and fails with a PilotException when a stock drops below
 * zero, a scene cannot be left or the save does not load. RunAll shares the minutes among the
 * scene names and starts a child run for each; RunFrom is the body of such a run, opening a
 * session and handing it to Play. Play alternates one random act with a stock check until time is
 * up, then gets out of the current scene and checks the save. One seeded Random feeds the save's
 * mission and the acts, so an added or removed draw shifts what follows.
 */
namespace Orvane.Pilot;

/// <summary>Random input from every screen in turn, watching for anything that breaks.</summary>
sealed class Monkey(Session game, Random random)
{
    /// <summary>A screen that random input cannot leave in this time is a trap.</summary>
    const float SecondsToGetOut = 900;

    static readonly Key[] keys = Enum.GetValues<Key>()[1..];
    static readonly Key[] waysOut = [Key.Escape, Key.Return, Key.Pad0, Key.Pad1, Key.Space];
    static readonly string[] words = ["a", "戦艦", "<b>;*郷]", "9584x", "%", "\"", "AAAAAAAAAAA=", new('W', 200)];

    /// <summary>
    /// Reflection reads the public fields as literals, so a field of SceneNames that is not a const
    /// would throw here.
    /// </summary>
    static string[] Screens => [.. typeof(SceneNames).GetFields().Select(name => (string)name.GetRawConstantValue()!)];

    public static int RunAll(Setup setup, float minutes)
    {
        var runs = SubRun.All(Screens.Select(screen =>
            new[] { "monkey-from", screen, "--minutes", $"{minutes / Screens.Length}", "--seed", $"{setup.Seed}", "--lang", setup.Language }));
        return SubRun.Report(runs, runs.Count);
    }

    public static void RunFrom(string screen, Setup setup, float minutes)
    {
        // Gives each screen its own sequence: seed 3 and index 4 make 304. A name missing from
        // Screens has index −1 and makes 299.
        var random = new Random(setup.Seed * 100 + Array.IndexOf(Screens, screen));
        bool isNewPlayer = screen == SceneNames.Title;

        // A battle needs its mission and the result screen its battle, so both are reached from the hub.
        bool startsInBattle = screen is SceneNames.View or SceneNames.VsClear;
        using var game = new Session(setup with
        {
            OwnServer = true,
            FirstScene = startsInBattle ? SceneNames.MissionSelect : screen,
            Save = isNewPlayer ? null : save => Saves.ReadyFor(save, random.Next(Saves.MissionCount)),
        });
        if (startsInBattle)
            new Harbour(game).Launch(game.State.mission);
        new Monkey(game, random).Play(screen, minutes);
    }

    void Play(string screen, float minutes)
    {
        SortedSet<string> visited = [];
        // Hooked to the step, not the loop, so a scene passed through in the middle of an act is
        // recorded too.
        game.Stepped += () => visited.Add(Scene.Name);
        for (float end = Time.RealNow + minutes * 60; Time.RealNow < end;)
        {
            Act();
            CheckStock();
        }
        GetOut();
        CheckSave();
        Console.WriteLine($"{screen}: {string.Join(' ', visited)}");
    }

    void Act()
    {
        // The draw is 0 to 19, so each value weighs 5%: 6 of 20 acts press a control, 3 drag, and
        // 1 rests.
        switch (random.Next(20))
        {
            case < 6: PressSomething(); break;
            case < 8: game.Click(AnyPoint()); break;
            case < 11: game.Drag(Controls() is [_, ..] controls ? Session.ScreenPointOf(Any(controls)) : AnyPoint(), AnyPoint(), random.Next(1, 30)); break;
            case < 13: game.Tap(Any(keys)); break;
            // Down one time in four, otherwise up. A key set down stays so through later acts
            // until it is set up or LetGoOfEverything runs.
            case < 15: game.Input.Set(Any(keys), random.Next(4) == 0); break;
            case 15: game.Input.SetLeftStick(AnyTilt()); break;
            case 16: game.Input.SetRightStick(AnyTilt()); break;
            case 17: game.Input.TurnWheel(random.Next(-5, 6)); break;
            case 18: game.Type(game.Host.ClipboardText = Any(words)); break;
            default: Rest(); break;
        }
        game.Step(random.Next(1, 6));
    }

    void Rest()
    {
        LetGoOfEverything();
        // Reached in one act of 20 and then one rest of 50, so about once in 1000 acts.
        if (random.Next(50) == 0)
            game.Host.Clock.Skip(TimeSpan.FromDays(1));
        game.Wait(random.NextSingle() * 4);
    }

    void PressSomething()
    {
        if (Controls() is [_, ..] controls)
            game.Click(Any(controls));
    }

    void GetOut()
    {
        string trapped = Scene.Name;
        LetGoOfEverything();
        // Any change of scene counts as out. The wait sits in the loop's iterator, so the continue
        // below also lets 0.3 s pass before the scene is looked at again.
        for (float end = Time.RealNow + SecondsToGetOut; Scene.Name == trapped; game.Wait(0.3f))
        {
            if (Time.RealNow > end)
                throw new PilotException($"{trapped} cannot be left; it shows: {string.Join(" | ", Session.Texts)}");
            // A gun is fitted first, and designs are switched only if that fails. If both fail,
            // the round falls through to random input.
            if (IsRefusedForWantOfAGun() && (FitAGun() || SwitchToAnArmedDesign()))
                continue;
            if (random.Next(2) == 0)
                game.Tap(Any(waysOut));
            else
                Act();
        }
    }

    /// <summary>The editor keeps a ship without a gun, as a player would soon learn.</summary>
    static bool IsRefusedForWantOfAGun() =>
        Scene.Find<Build>() is { IsLoaded: true } editor && !editor.moveButton.Exists(part => part.obj!.attackPattern is ATTACK_PATTERN.Weapon or ATTACK_PATTERN.EnemyCall);

    /// <summary>Closes the help and the message, and drags the first gun in stock onto a free cell beside the core.</summary>
    /// <returns>Whether there was a gun to fit: other designs may hold them all.</returns>
    bool FitAGun()
    {
        LetGoOfEverything();
        var dock = new Dockhand(game).Arrive();
        if (dock.Editor.infoMain.Active)
            game.Tap(Key.I);
        game.Wait(2);
        // The part count before fitting is the yardstick: only a rise above it shows that a gun
        // went on.
        int fitted = dock.Layout.Count;
        // Takes the first unoccupied cell in the order of FreeCells; with all ten occupied, First
        // throws.
        var free = FreeCells.Except(dock.Layout.Select(each => (each.Column, each.Row))).First();
        dock.ChooseTab(Array.FindIndex(Build.Tabs, tab => tab.Contains(ATTACK_PATTERN.Weapon)));
        game.Wait(1);
        foreach (var gun in dock.Editor.list.selectObj.Select(entry => entry.obj!).Where(part => part.attackPattern == ATTACK_PATTERN.Weapon).ToList())
        {
            dock.Fit(gun.No, free.Column, free.Row);
            if (dock.Layout.Count > fitted)
                return true;
        }
        return false;
    }

    /// <summary>With every gun on other designs, a player takes one of those from the hangar and leaves with it.</summary>
    /// <returns>Whether some design has a gun.</returns>
    bool SwitchToAnArmedDesign()
    {
        var editor = new Dockhand(game).Arrive().Editor;
        for (int design = 0; design < GlobalParam.Designs; design++)
        {
            if (design == game.State.senkanNo)
                continue;
            game.Click(editor.ShipTexture[0]);
            game.Click(editor.ShipTexture[Build.FirstThumbnail + design]);
            // The refusal test is also false while the editor is unloaded, so asking before the
            // design has loaded would pass for an armed ship.
            game.Until(() => editor.IsLoaded, 10);
            game.Wait(1);
            if (!IsRefusedForWantOfAGun())
                return true;
        }
        return false;
    }

    static readonly (int Column, int Row)[] FreeCells = [(0, 1), (1, 0), (-1, 0), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1), (0, 2), (0, -2)];

    void CheckStock()
    {
        var state = game.State;
        if (state.kane < 0 || state.onna < 0 || state.unlock.Any(count => count < 0))
            throw new PilotException($"A stock has gone below zero in {Scene.Name}");
    }

    void CheckSave()
    {
        // A run may end with no save written, so a missing file is not a failure.
        if (File.Exists(Path.Combine(Folders.Data, "save.json")))
            game.SaveOnDisk();
        if (game.LogLines.Contains("error: param"))
            throw new PilotException("The save failed to load");
    }

    void LetGoOfEverything()
    {
        // Goes through all of keys without tracking which are down, since Act may have left
        // several held.
        Array.ForEach(keys, key => game.Input.Set(key, false));
        game.Input.SetLeftStick(default);
        game.Input.SetRightStick(default);
    }

    static List<Component> Controls() =>
        [.. Scene.FindAll<SButton>().Where(Session.IsPressable), .. Scene.FindAll<MoveButton>().Where(row => row.Visible)];

    /// <summary>
    /// Needs a non-empty list: Next(0) gives 0, and the index then throws. Callers with a list of
    /// controls check it first.
    /// </summary>
    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Reaches up to 20 pixels beyond the screen's edges, so some points miss the screen.
    /// </summary>
    Vector2 AnyPoint() => new(random.Next(-20, Screen.Width + 20), random.Next(-20, Screen.Height + 20));

    /// <summary>
    /// Centred half the time; otherwise each axis is stretched from 0..1 to −1..1, so a draw of
    /// 0.75 becomes 0.5.
    /// </summary>
    Vector2 AnyTilt() => random.Next(2) == 0 ? default : new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;
}
