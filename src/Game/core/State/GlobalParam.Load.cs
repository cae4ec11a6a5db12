namespace Orvane.Game;

public sealed partial class GlobalParam
{
    const string StarterLayout = "5,0,0,0,0]36,0,237,0,0]0,0,59,0,0]2,0,-118,0,0]20,0,-59,0,0]58,0,118,0,0]";
    const int NamedDesigns = 10;
    const int LockAction = 4;
    const int FirstPlayerId = 2, PlayerIdLimit = 25500;

    /// <summary>The key that every started game has stored.</summary>
    const string StartedGame = "unlock0";

    static readonly int[] StarterSpares = [20, 42, 58, 23];

    bool hasKeptDamagedSave;

    public void Load() => Load(0);

    /// <param name="debugFlag">Anything but 0 makes a fresh game whatever is stored. A fresh game is not saved here.</param>
    public void Load(int debugFlag)
    {
        language = World.Host.Language == "ja" ? Japanese : English;
        ResetLists();
        ResetValues();
        // A save that lacks the key may be a damaged game, and a fresh one must not take its place unseen.
        Store.Require(StartedGame, Progress);
        if (debugFlag != 0 || !Store.Has(StartedGame))
            MakeFreshGame();
        else
            ReadStore();

        weapon = Math.Max(weapon, 1);
        if (id == 0)
            id = Dice.Range(FirstPlayerId, PlayerIdLimit);
    }

    /// <summary>New arrays, not cleared ones: the opponent's layout goes on referring to the old.</summary>
    void ResetLists()
    {
        (unlock, extlock, Powerup) = (new int[PartNumbers], new int[PartNumbers], new int[PartNumbers]);
        (option, optionUnlock, Kyuusyutu, capture) = (Numbers(), Numbers(), Numbers(), Numbers());
        (clear, giveId, scoreLock) = (Numbers(), Numbers(), Numbers());
        (partsNo, partsX, partsY, partsMaterial) = (Numbers(), Numbers(), Numbers(), Numbers());
        (partsSize, partsRot, partsExt) = (Numbers(), Numbers(), Numbers());
        Array.Fill(partsNo, EmptySlot);
        (senkan, senkan2, senkanName) = (Texts(ListLength), Texts(ListLength), Texts(ListLength));
        senkanImage = Texts(ShortListLength);
        keyName = ["Y", "A", "B", "X", "R", "", "", "", "", ""];

        static int[] Numbers() => new int[ListLength];
        static string[] Texts(int length) => [.. Enumerable.Repeat("", length)];
    }

    /// <summary>
    /// What play only ever adds to: clears, the part limit, the tutorial, the battles won and lost, the ending and the best
    /// episode stage. Only a fresh start or a restarted tutorial takes any of it back.
    /// </summary>
    static long Progress(Func<string, int> stored) =>
        Enumerable.Range(0, ListLength).Sum(slot => (long)stored(nameof(clear) + slot))
        + stored(nameof(maxParts)) + stored(nameof(infoCount)) + stored(nameof(win)) + stored(nameof(lost)) + stored(nameof(ending))
        + stored(nameof(maxClear));

    void ResetValues()
    {
        (seVolume, cursorSpeed, bgmVolume) = (70, 50, 40);
        (kane, maxParts) = (20, 8);
        (maxScore, maxLife, weapon, enhReset) = (2000, 100, 2, 1);
        score = onna = mission = nowTitle = sideInfo = clearCount = ending = loginDays = 0;
        myStar = layaway = -1;
        userName = date = date2 = date3 = "";
        senkanName[0] = myName = ClassTool.JpEn("戦艦", "Battleship");
        for (int design = 1; design < NamedDesigns; design++)
            senkanName[design] = ClassTool.JpEn($"{design + 1}番艦", $"No.{design + 1}");
    }

    void MakeFreshGame()
    {
        View.LoadData(StarterLayout, "");
        foreach (int part in partsNo.Where(part => part != EmptySlot).Concat(StarterSpares))
            unlock[part]++;
        infoCount = (int)INFO.Start;
    }

    void ReadStore()
    {
        string[] defaultNames = [.. senkanName];
        var reader = new SaveReader();
        VisitStoredFields(reader);

        if (keyName[LockAction] == "")
            keyName[LockAction] = "R";
        senkanName = [.. senkanName.Zip(defaultNames, (stored, fallback) => stored == "" ? fallback : stored)];
        senkanNo = IndexOr(senkanNo, Designs, 0);
        stage = IndexOr(stage, Stages, 0);
        mission = IndexOr(mission, MissionSlots, 0);
        layaway = IndexOr(layaway, ShopSlots, -1);
        if (reader.MetDamage)
            RecoverFromDamage();

        static int IndexOr(int index, int count, int fallback) => index >= 0 && index < count ? index : fallback;
    }

    /// <summary>The tutorial counts as finished, since its steps assume a state that may have been lost.</summary>
    void RecoverFromDamage()
    {
        if (!hasKeptDamagedSave)
            Store.KeepCopy("damaged");
        hasKeptDamagedSave = true;
        bgmVolume = 50;
        infoCount = (int)INFO.End;
        Log.Error("param");
    }
}
