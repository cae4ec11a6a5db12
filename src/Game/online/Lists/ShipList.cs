using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>The ship exchange: lists the registered designs, shows one of them, and starts a battle against it.</summary>
public sealed class ShipList : ListScreen
{
    const int NoShip = 1000;
    const int NameField = 2, LayoutField = 3, UploaderField = 5;

    /// <summary>The ship that the list showed last, which an exchange battle fights.</summary>
    public static ShipNet ShipNetData = new("", "", "");

    public readonly List<ShipNet> shipList = [];

    /// <summary>The index of the ship on show.</summary>
    public int nowShip = NoShip;

    /// <summary>The template of a core, and the copy that carries the ship on show.</summary>
    public Enemy coreObj = null!;
    public Enemy? centerShip;

    public ShipViewer viewer = null!;

    /// <summary>The position in the list.</summary>
    public Label tmInfo = null!;

    public Bar barSpeed = null!, barGenerator = null!, barTrun = null!, barLife = null!;

    /// <summary>The gauges' panel.</summary>
    public SceneObject values = null!;

    string[] shortNames = [];

    /// <summary>Takes a reply apart into <see cref="shipList"/>.</summary>
    public void BunkaiData(string reply)
    {
        // The list is read no further than the index that stands for no ship, which could never be shown.
        foreach (string[] fields in WebReply.Records(reply).Where(fields => fields.Length > UploaderField).Take(NoShip))
            shipList.Add(new(fields[LayoutField], WebReply.ShipName(fields[NameField]), fields[UploaderField]));
        shortNames = [.. shipList.Select(ship => OneLine(ship.name))];
    }

    protected override void OnWake()
    {
        base.OnWake();
        (tm.Text, tmInfo.Text) = (JpEn("戦艦一覧", "Ship List"), "");
        scroll.Scroll = State.shipList;
        Run(WaitAndLoad());
    }

    protected override void DrawAction()
    {
        if (nowShip == NoShip || !ActionButton(16, "戦闘開始", "Play"))
            return;
        (BattleModes.Running, View.mission, State.shipList) = (VSMODE.Net, null, (int)scroll.Scroll);
        LoadLevel(SceneNames.View);
    }

    protected override void Bild()
    {
        if (shipList.Count == 0)
            return;
        ScrollThrough(shipList.Count);
        int current = (int)scroll.Scroll / UnitsPerEntry % shipList.Count;
        if (current != nowShip)
            Show(current);
        PlaceColumn(tm, 0);
        scroll.Move();
    }

    IEnumerable<Wait> WaitAndLoad()
    {
        yield return Wait.Seconds(0.1f);
        Run(AccessTest());
    }

    IEnumerable<Wait> AccessTest()
    {
        tm.Text = JpEn("取得中", "Wait");
        var request = WebService.Post("cgi-bin/vq.cgi?mode=view&add1=0", ("mode", "view"), ("add1", "0"));
        yield return Wait.Until(() => request.IsDone);

        tm.Text = JpEn("処理中", "Processing");
        tm.Text = WebReply.Failed(request) ? "" : JpEn("開始", "making");
        BunkaiData(request.Text);
        State.Load();
    }

    void Show(int index)
    {
        (nowShip, ShipNetData) = (index, shipList[index]);
        View.LoadData(ShipNetData.data, "");
        centerShip.OrNull()?.Object.Destroy();
        centerShip = coreObj.Copy(Vector3.Zero);
        View.MakeCenter(centerShip);
        viewer.Frame(centerShip);
        Bar(centerShip);

        tmInfo.Text = $"No {index + 1}/{shipList.Count}";
        tm.Text = string.Join('\n', shipList.Select(LineOf));
        values.Active = true;
    }

    string LineOf(ShipNet ship, int index) =>
        (index == nowShip ? $"{index + 1} ■{shortNames[index]}■" : $"{index + 1} {shortNames[index]}") + (ship.id == $"{State.id}" ? " ★" : "");

    void Bar(Enemy e)
    {
        Fill(barSpeed, (int)e.moveSpeed, JpEn("スピード: ", "Speed: ") + (int)e.moveSpeed);
        Fill(barGenerator, e.generator, JpEn("ジェネレーター: ", "Generator: ") + e.generator);
        Fill(barTrun, (int)e.turnSpeed, JpEn("旋回: ", "Turn: ") + (int)e.turnSpeed);
        Fill(barLife, e.allMaxLife / 10, JpEn("装甲: ", "Armor: ") + e.allMaxLife);

        static void Fill(Bar bar, int value, string caption)
        {
            bar.Life = value;
            bar.Damege(0);
            bar.Object.GetInTree<Label>()!.Text = caption;
        }
    }

    /// <summary>A registered ship: its layout, its name and its uploader's number.</summary>
    public readonly record struct ShipNet(string data, string name, string id);
}
