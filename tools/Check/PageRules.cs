namespace Orvane.Check;

/// <summary>What the hub shows of each mission fits its panels, in both languages.</summary>
public static class PageRules
{
    const float OpeningSeconds = 2.6f;

    public static readonly Rule EveryPageFitsItsPanelsWithoutShrinking = new(nameof(EveryPageFitsItsPanelsWithoutShrinking), check =>
    [
        .. PagesIn(check.Game, GlobalParam.English),
        .. PagesIn(check.Game, GlobalParam.Japanese),
    ]);

    /// <summary>Leafs through the missions on the hub as a player does, in one language.</summary>
    static List<Fault> PagesIn(Session game, int language)
    {
        // As the options screen does: the hub reads the save again.
        game.State.language = language;
        game.State.Save();
        Scene.Load(SceneNames.MissionSelect);
        game.UntilScene(SceneNames.MissionSelect);
        game.Wait(OpeningSeconds);
        game.Press("Play", "作戦");
        game.Wait(1);
        var speech = Resources.Load<TextPop>("OperatorWindow").richLabel!.Style;
        List<Fault> faults = [];
        var missions = ContentCheck.Missions;
        for (int slot = 0; slot < missions.Length; slot++)
        {
            var mission = missions[slot];
            var screen = Scene.Find<MissionSelect>()!;
            var where = ContentCheck.SourceOf(slot);
            if (screen.tm.Text != ClassTool.JpEn(mission.missionName, mission.missionNameEn))
                faults.Add(Fault.At(where, $"slot {slot}: the hub shows '{screen.tm.Text}' in its place"));
            foreach (var label in new[] { screen.tm, screen.tmInfo, screen.tmWinInfo })
                faults.AddRange(Misfits(label.Text, label.Style, language).Select(problem => Fault.At(where, $"slot {slot}: {problem}")));
            foreach (string line in mission.MissionMessage.Append(mission.overMessage).OfType<string>())
                faults.AddRange(Misfits(line.Replace('#', '\n').Replace("@", ""), speech, language).Select(problem => Fault.At(where, $"slot {slot}: {problem}")));
            game.Tap(Key.D);
            game.Step(2);
        }
        return faults;
    }

    static IEnumerable<string> Misfits(string text, TextStyle style, int language)
    {
        var layout = new TextLayout().Set(text, style);
        string shown = text.Replace("\n", " / ");
        if (layout.FittedSize != style.Size)
            yield return $"too long: {shown}";
        // Japanese would wrap in the middle of a word, so its lines are broken by hand.
        if (language == GlobalParam.Japanese && layout.Lines.Count() != text.Split('\n').Length)
            yield return $"wraps: {shown}";
    }
}
