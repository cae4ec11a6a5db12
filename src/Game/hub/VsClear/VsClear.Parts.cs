using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// The parts that a battle costs or brings.
public sealed partial class VsClear
{
    const int NoReward = -1;

    /// <summary>The first slot whose first clear counts towards the part limit, and the first at which a loss can cost a part.</summary>
    const int FirstCountedSlot = 3, FirstRiskySlot = 4;

    const int ClearsPerExtraPart = 2;

    /// <summary>The row of robbed parts, in UI units.</summary>
    const float RowStart = 0.65f, RowHeight = -0.96f, RowPitch = 0.75f;

    static readonly Vector3 DescriptionOffset = new(1.6f, -0.8f, 0);

    /// <summary>The damaged part's number.</summary>
    public int rep = -1;

    /// <summary>Robbery ("goudatu"): the row's caption, and the description of the part pressed last.</summary>
    public Label tmGoudatu = null!, tmGoudatuDelta = null!;

    /// <summary>The template of a robbed part's button. Its second sprite marks a new part.</summary>
    public MoveButton moveButton = null!;
    public readonly List<MoveButton> moveButtonList = [];

    /// <summary>The template of the flash behind the clear reward.</summary>
    public SceneObject itemEffect = null!;

    static Enemy[] Catalogue => Templates.partsList;

    /// <summary>A small turning model of a part.</summary>
    public static Enemy? GetMiniItem(SceneObject part, float losttime) =>
        ItemFigure.Make(part, ItemFigure.Middle, partSize: 3).DestroyAfter(losttime).Get<Enemy>();

    static bool IsUnlucky() => BattleModes.Current.LossDamagesParts && Dice.Range(0, 3) == 0 && State.mission >= FirstRiskySlot;

    /// <summary>Only a part of the ship that the player has a spare of can break.</summary>
    void DamagePart()
    {
        int[] exposed = [.. Enumerable.Range(0, Catalogue.Length).Where(part => State.unlock[part] >= 2 && State.partsNo.Contains(part))];
        if (exposed.Length == 0)
            return;
        rep = Dice.Pick(exposed);
        State.unlock[rep]--;
        State.Save();
        tmInfo.Text = JpEn($"[{Catalogue[rep].myName}]が破損しました", $"[{Catalogue[rep].myNameEn}] damaged");
    }

    IEnumerable<Wait> PresentClearReward(int number)
    {
        yield return Wait.Seconds(2);
        Resources.Template("L_Recover_hold").Copy(Vector3.Zero).DestroyAfter(3);
        yield return Wait.Seconds(0.2f);

        var part = Catalogue[number];
        chageFlag = true;
        ItemFigure.Present(part.Object, 7, itemEffect);
        State.GainPart(number);
        RecordClear();
        State.Save();
        tm.Text = JpEn("クリアボーナス", "Clear Reward");
        tmInfo.Text = JpEn($"{part.myName}をGetだゼ \n{part.myInfo}", $"{part.myNameEn} Get \n{part.myInfoEn}");
        Se(Sfx.Reward);
        yield return Wait.Seconds(3);
    }

    static void RecordClear()
    {
        if (State.clear[State.mission]++ > 0)
            return;
        State.nextMission = true;
        if (State.mission < FirstCountedSlot || ++State.clearCount < ClearsPerExtraPart)
            return;
        State.clearCount = 0;
        State.RaisePartLimit();
        State.partsPlus = true;
    }

    IEnumerable<Wait> PresentRobbedParts()
    {
        foreach (var (index, number) in View.getParts.Index())
        {
            tmGoudatu.Text = JpEn("強奪パーツ", "Robbing parts");
            AddRobbedPart(number, new(RowStart + index * RowPitch, RowHeight, 0));
            Se(Sfx.PickUp);
            yield return Wait.Seconds(0.5f);
        }
        chageFlag = true;
        yield return Wait.Seconds(1);
    }

    void AddRobbedPart(int number, Vector3 place)
    {
        var button = moveButton.Copy(place);
        button.obj3 = GetMiniItem(Catalogue[number].Object, 200);
        button.obj3?.Position = place;
        button.Object.AllInTree<SpriteRenderer>()[1].Enabled = State.newFlag[number];
        moveButtonList.Add(button);
    }

    void DescribePressedPart()
    {
        foreach (var button in moveButtonList)
        {
            if (!button.OnePush || button.obj3 is not { } part)
                continue;
            Se(Sfx.Select);
            tmGoudatuDelta.Text = JpEn($"{part.myName}\n{part.myInfo}", $"{part.myNameEn}\n{part.myInfoEn}");
            tmGoudatuDelta.Position = button.Position + DescriptionOffset;
        }
    }
}
