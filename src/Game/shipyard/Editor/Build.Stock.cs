using static Orvane.Game.ATTACK_PATTERN;

namespace Orvane.Game;

// The list's tabs, and how many of each part are left to place.
public sealed partial class Build
{
    /// <summary>The functions that each tab lists, in order.</summary>
    public static readonly ATTACK_PATTERN[][] Tabs =
    [
        [None, ATTACK_PATTERN.TrunBooster, Residential, Living, ATTACK_PATTERN.Lader, Base, Cockpit],
        [Main, Enrinsen],
        [ATTACK_PATTERN.Weapon, Sniper, EnemyCall],
        [LeftSideBooster, RightSideBooster, LeftThruster, RightThruster, Booster, Generator, Thruster],
        [ATTACK_PATTERN.Shield, Shield2, Kontena, Densisen, Warp, Inertia, VectorCannon, Cpu],
    ];

    public PartList list = null!;

    /// <summary>Each tab's caption and description, in Japanese and in English.</summary>
    public string[] messagePattern = [], messagePatternEn = [], messagePatternInfo = [], messagePatternInfoEn = [];

    /// <summary>The design's name and its number of parts.</summary>
    public Label tmInfo = null!;

    /// <summary>The sign of a ship that can take no more.</summary>
    public SceneObject textMax = null!;

    /// <summary>How many of each part number the hangar's other designs hold.</summary>
    readonly int[] usedElsewhere = new int[GlobalParam.PartNumbers];

    /// <summary>The number of guns and bays, without one of which the ship may not leave.</summary>
    int turret => DesignParts.Count(part => part.attackPattern is ATTACK_PATTERN.Weapon or EnemyCall);

    void ListButtonClick(int listCount)
    {
        PointOutTheWing();
        ClassTool.Se(Sfx.Select);
        if (selectButton != null)
            TagOf(selectButton).TabAnm = false;
        Deselect();
        tm.Text = ClassTool.JpEn(messagePattern[listCount], messagePatternEn[listCount]);
        Describe(ClassTool.JpEn(messagePatternInfo[listCount], messagePatternInfoEn[listCount]), lines: 1);
        ShowTab(listCount);
        TextUpdate();
    }

    void ShowTab(int tab)
    {
        list.Show(tab, Tabs[tab]);
        foreach (var entry in list.selectObj)
            entry.Transform.Find("New")!.Object.Active = State.newFlag[entry.obj!.No];
        ListUpdate();
    }

    void CountOtherDesigns()
    {
        Array.Clear(usedElsewhere);
        var others = Enumerable.Range(0, GlobalParam.Designs).Where(design => design != State.senkanNo);
        foreach (int part in others.SelectMany(design => GetPartsNo(State.senkan[design])))
        {
            if (part >= 0 && part < usedElsewhere.Length)
                usedElsewhere[part]++;
        }
    }

    void ListUpdate()
    {
        CountOtherDesigns();
        foreach (var entry in list.selectObj)
        {
            int part = entry.obj!.No, count = State.unlock[part] - useParts[part] - usedElsewhere[part];
            entry.Text = $"{count}";
            entry.Enable = HasRoom && count > 0;
            entry.TextColor = entry.Enable ? Color.White : Color.Gray;
        }
    }

    void TextUpdate()
    {
        int parts = moveButton.Count;
        tmInfo.Text = $"{State.myName}\n{ClassTool.JpEn("パーツ: ", "Parts: ")}{parts}/{State.maxParts}";
        tmExt.Text = "";
        textMax.Active = onegai.Object.Active = parts >= State.maxParts;
        ListUpdate();

        // Unlike the list, the copy button may take a part that another design holds.
        copyButton.Enable = selectButton?.obj is not { } part || State.unlock[part.No] > useParts[part.No];
    }
}
