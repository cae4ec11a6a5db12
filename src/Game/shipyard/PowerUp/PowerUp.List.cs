using static Orvane.Game.ATTACK_PATTERN;

namespace Orvane.Game;

// The list's tabs and counts, and which of its parts fit the one on the board.
public sealed partial class PowerUp
{
    /// <summary>The functions that each tab lists. Raw materials head them all.</summary>
    static readonly ATTACK_PATTERN[][] Tabs =
    [
        [Resource, None, ATTACK_PATTERN.TrunBooster, Residential, Living, ATTACK_PATTERN.Lader, Cockpit],
        [Resource, Main],
        [Resource, ATTACK_PATTERN.Weapon, Sniper, EnemyCall],
        [Resource, LeftSideBooster, RightSideBooster, LeftThruster, RightThruster, Booster, Generator, Thruster],
        [Resource, ATTACK_PATTERN.Shield, Shield2, Kontena, Densisen, Warp, Inertia, VectorCannon],
    ];

    public PartList list = null!;

    /// <summary>The instruction.</summary>
    public Label tmDrag = null!;

    /// <summary>How many of each part number lie on the board.</summary>
    readonly int[] useParts = new int[GlobalParam.PartNumbers];

    /// <summary>What is built into the current design cannot be fused; what the other designs use can.</summary>
    static int Spare(Enemy part) => State.unlock[part.No] - State.partsNo.Count(part.No);

    int Stock(Enemy part) => Spare(part) - useParts[part.No];

    void SelectButton(int listCount) => list.Show(listCount, Tabs[listCount]);

    void ListButtonClick(int listCount)
    {
        SelectButton(listCount);
        ClassTool.Se(Sfx.Select);
        TextUpdate();
    }

    /// <summary>The part that a candidate would make with what lies on the board.</summary>
    int CheckButtonNiko(Enemy be) => Recipes.FirstResult([be, .. moveButton.Select(button => button.obj!)], []);

    bool Fits(Enemy candidate) => CheckButtonNiko(candidate) != Recipes.NoResult;

    int ListButtonCheck(ATTACK_PATTERN attackPattern) =>
        Parts.Count(part => part.attackPattern == attackPattern && State.unlock[part.No] > 0 && Fits(part));

    /// <summary>The number on a tab.</summary>
    int SelectCheck(int listCount) => Tabs[listCount].Where(function => function is not (Resource or Cockpit)).Sum(ListButtonCheck);

    void TextUpdate()
    {
        bool wantsPartner = moveButton.Count == 1;
        foreach (var row in list.selectObj)
        {
            int stock = Stock(row.obj!);
            row.Text = $"{stock}";
            row.Enable = stock > 0 && !IsBoardFull && (!wantsPartner || Fits(row.obj!));
            row.TextColor = row.ButtonColor = !row.Enable ? Color.Gray : wantsPartner ? Color.Green : Color.White;
            row.obj!.BodyColor(row.Enable ? Color.White : Color.Gray);
        }
        foreach (var tab in list.listButton)
            tab.Text = wantsPartner ? $"{SelectCheck(tab.tmp)}" : "";

        bool hasPartner = wantsPartner && Parts.Any(part => State.unlock[part.No] > useParts[part.No] && Fits(part));
        tmDrag.Text = IsBoardFull ? ""
            : !wantsPartner ? ClassTool.JpEn("ニコイチしたい\nパーツをドラッグ", "Select parts")
            : hasPartner ? ClassTool.JpEn("緑のパーツを\n選んでドラッグ", "Choose green parts")
            : ClassTool.JpEn("ニコイチできるパーツ\nが有りません", "No parts");
        tmInfo.Text = ClassTool.JpEn("二つのパーツを合体\n", "") + CollectionText;
        UpdateHints(hasPartner);
    }
}
