namespace Orvane.Check;

/// <summary>
/// The whole game headless, in empty space where a rule may build a ship and look at it, with the place where each part
/// and mission is written. There can be one in a process.
/// </summary>
public sealed class ContentCheck : IDisposable
{
    const string SceneName = "ContentCheck";

    /// <summary>Clear of the game's scenes, and of the one that a test defines.</summary>
    const int SceneIndex = 98;

    ContentCheck(Session game) => Game = game;

    public Session Game { get; }

    public static Enemy[] Parts => CommonData.instance.partsList;

    public static Mission[] Missions => global::Orvane.Game.Scenes.Missions.All;

    public static ContentCheck Start()
    {
        Scene.Define(SceneName, SceneIndex, () =>
        {
            Build.VsMode = VSMODE.View;
            var camera = new SceneFrame(null).Camera.Object;
            (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0, 8, -8), new(45, 0, 0));
            new SceneObject("Space").Add<EmptySpace>();
        });
        return new(new Session(new Setup { FirstScene = SceneName, Save = PastTheTutorial }));
    }

    /// <summary>Every part in stock, and the hub's lessons and today's bonus over.</summary>
    static void PastTheTutorial(GlobalParam save)
    {
        Array.Fill(save.unlock, 1);
        (save.infoCount, save.date2) = ((int)INFO.End, GlobalParam.Today);
    }

    /// <summary>What breaks the rules, each fault once: a rule that cannot run for a fault already found says nothing more.</summary>
    public IEnumerable<Fault> AllFaults(IEnumerable<Rule> rules)
    {
        List<Fault> found = [];
        foreach (var fault in rules.SelectMany(Faults))
        {
            if (found.Any(known => fault.Text.Contains(known.Text, StringComparison.Ordinal)))
                continue;
            found.Add(fault);
            yield return fault;
        }
    }

    /// <summary>What breaks the rule. A rule that cannot even run is a fault of its own.</summary>
    public IEnumerable<Fault> Faults(Rule rule)
    {
        List<Fault> found = [];
        try
        {
            found.AddRange(rule.Find(this));
        }
        catch (ContentException mistakes)
        {
            found.AddRange(mistakes.Each.Select(mistake => new Fault(mistake.Message)));
        }
        catch (Exception error) when (error is PilotException or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException)
        {
            found.Add(new($"content: {rule.Name} could not be checked: {error.Message.Split('\n')[0]}"));
        }
        return found;
    }

    /// <summary>An opponent's ship that holds still and holds its fire.</summary>
    public static Enemy Hulk(string layout, float z)
    {
        var hulk = Cores.Opponent.Copy(new Vector3(0, 0, z));
        (hulk.MoveType, hulk.ShotType, hulk.warpInFlag) = (MOVETYPE.Stop, SHOTTYPE.Core, false);
        View.LoadData(layout, "");
        View.MakeCenter(hulk);
        return hulk;
    }

    /// <summary>Where a part is written: its key in content/catalogue/parts.</summary>
    public static YamlValue SourceOf(Enemy part) => PartSources[part.Object.Name];

    /// <summary>Where the mission of a slot is written.</summary>
    public static YamlValue SourceOf(int slot) => MissionSources[slot];

    static IReadOnlyDictionary<string, YamlValue> PartSources => field ??= new YamlTable(ContentFiles.List("catalogue/parts", "*.yaml").Select(YamlValue.Load)).Fields;

    static YamlValue[] MissionSources => field ??=
    [
        .. YamlValue.Load("missions/tutorial.yaml").Items,
        .. ContentFiles.List("missions/campaign", "*.yaml").SelectMany(file => YamlValue.Load(file).Items),
    ];

    public void Dispose() => Game.Dispose();

    /// <summary>Space with no battle director, which a ship's parts need no more of.</summary>
    sealed class EmptySpace : Script
    {
        protected override void OnWake() => KivGUIController.Setup();
    }
}
