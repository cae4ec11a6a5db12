/*
 * Turns the YAML entries of the tutorial and the campaign into Mission records. The Tutorial and
 * Campaign properties load resources whose readers pass each entry to Read, which completes it
 * from the bases, checks its ranges, copies its fields and leaves the picture to MissionPictures.
 * A name that matches nothing is thrown as a mistake of the YAML value that holds it.
 */
namespace Orvane.Game.Scenes;

/// <summary>Reads content/missions into the mission records, in the order of their slots.</summary>
public static class Missions
{
    const int Skies = 6;

    /// <summary>
    /// Loaded on first use and then kept in the property's backing field, so later missions do not
    /// parse the bases again.
    /// </summary>
    static IReadOnlyDictionary<string, YamlValue> Bases => field ??= YamlValue.Load("missions/bases.yaml").Fields;

    public static Mission[] Tutorial => Resources.Load<Mission[]>("TutorialMissions");
    public static Mission[] Campaign => Resources.Load<Mission[]>("CampaignMissions");
    public static Mission[] All => [.. Tutorial, .. Campaign];

    [Resource("TutorialMissions")]
    static Mission[] ReadTutorial() => ContentMistakes.ReadEach(YamlValue.Load("missions/tutorial.yaml").Items, Read);

    [Resource("CampaignMissions")]
    static Mission[] ReadCampaign()
    {
        YamlValue[] entries = [.. ContentFiles.List("missions/campaign", "*.yaml").SelectMany(file => YamlValue.Load(file).Items)];
        // Tutorial and campaign share the save's slots, so the campaign gets what the tutorial
        // leaves. With, say, 50 slots and 8 tutorial missions, room is 42, and entries[42], the
        // first that does not fit, is the one reported.
        int room = GlobalParam.MissionSlots - YamlValue.Load("missions/tutorial.yaml").Items.Count;
        return entries.Length <= room ? ContentMistakes.ReadEach(entries, Read) : throw entries[room].Mistake("the save has no slot for this mission");
    }

    public static Mission Read(YamlValue source)
    {
        var entry = source.Completed(Bases).As<MissionEntry>();
        // The entry has been completed from the bases, so a bad value may not stand in source
        // itself; the mistake then points at the whole mission.
        if (entry.Sky is < 0 or >= Skies)
            throw (source.Find("sky") ?? source).Mistake($"the skies are numbered 0 to {Skies - 1}");
        if (entry.Fleet is < 0 or >= GlobalParam.Designs)
            throw (source.Find("fleet") ?? source).Mistake($"a fleet has at most {GlobalParam.Designs - 1} escorts");
        // ElementAtOrDefault turns a captain number outside the list into null, so a missing ship
        // and a number with no captain behind it end in the same message.
        if (BattleModes.Of(entry.Mode).Captains && (entry.Ship == null || Resources.Load<EnhData[]>("Captains").ElementAtOrDefault(entry.Captain) == null))
            throw source.Mistake("a character duel needs a 'ship' and a 'captain'");

        // A mission without a reward gets part number -1, and one without a ship gets an empty
        // layout, which MissionPictures takes as the sign to look up the opponent.
        var mission = new Mission
        {
            vsMode = entry.Mode, level = entry.Level, sky = entry.Sky, fleet = entry.Fleet,
            missionTime = entry.Time, distance = entry.Distance, attackWait = entry.AttackWait,
            getPerts = entry.Reward == null ? -1 : PartNamed(entry.Reward).No,
            enemyShipData = entry.Ship == null ? "" : ShipPlans.Layout(entry.Ship), enemyEnhNo = entry.Captain,
            meteo = entry.Meteors, meteoCount = entry.MeteorCount, meteoPattern = entry.MeteorMix,
            zangai = Array.ConvertAll(entry.Wrecks, BodyNamed),
            fog = entry.Fog, tokuiten = entry.BlackHole, solarPanel = entry.SolarPanel, tower = entry.Tower, densisen = entry.Hacking,
        };
        AddWords(mission, entry);
        // zako and zakoPos run in parallel: the foe at an index belongs to the position at the
        // same index. Without waves these fields keep the defaults of Mission.
        if (entry.Waves is { } waves)
        {
            (mission.zakoCount, mission.zakoStartTime) = (waves.Count, waves.After);
            (mission.zako, mission.zakoPos) = ([.. waves.Foes.Select(foe => BodyNamed(foe.Foe))], [.. waves.Foes.Select(foe => foe.At)]);
        }
        // Comes last because the picture reads the mission's sky, mode, level and enemy ship.
        mission.picture = MissionPictures.Read(entry.Picture, mission, source);
        return mission;
    }

    static void AddWords(Mission mission, MissionEntry entry)
    {
        (mission.missionName, mission.missionNameEn) = (entry.Name.Ja, entry.Name.En);
        (mission.missionInfo, mission.missionInfoEn) = (entry.Briefing.Ja, entry.Briefing.En);
        (mission.winInfo, mission.winInfoEn) = (entry.Goal.Ja, entry.Goal.En);
        // The next three lists share one index, so a line's two texts and its speaker's face stay
        // together.
        mission.missionMessage = [.. entry.Lines.Select(line => line.Ja)];
        mission.missionMessageEn = [.. entry.Lines.Select(line => line.En)];
        mission.missionFace = [.. entry.Lines.Select(line => FaceOf(line.Who))];
        (mission.overMessage, mission.overFace) = (entry.Closing?.Ja, FaceOf(entry.Closing?.Who));
        mission.missionOver = entry.Defeat;
    }

    /// <summary>The battle knows the crew's side of the screen by these two names.</summary>
    static string FaceOf(YamlValue? who) => who?.Text switch
    {
        null or "operator" => "chr2",
        "captain" => "chr11",
        var name => Resources.Has(name) ? name : throw who.Mistake($"there is no face '{name}'"),
    };

    static Enemy PartNamed(YamlValue key) =>
        Array.Find(Resources.Load<Enemy[]>("PartsList"), part => part.Object.Name == key.Text)
        ?? throw key.Mistake($"there is no part '{key.Text}'");

    static Enemy BodyNamed(YamlValue name) =>
        Resources.Has(name.Text) ? Resources.Load<Enemy>(name.Text) : throw name.Mistake($"there is no body '{name.Text}'");
}
