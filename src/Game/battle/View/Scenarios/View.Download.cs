namespace Orvane.Game;

// Fetching a ship from the exchange, to fight or to fly.
public sealed partial class View
{
    /// <summary>The layouts that stand in when the exchange cannot be reached; at least one.</summary>
    public string[] netDammy = [];

    /// <param name="fas"><see cref="AsOpponent"/> or <see cref="AsPlayer"/>.</param>
    /// <param name="bt">How far ahead an opponent appears.</param>
    IEnumerable<Wait> AccessTest(int fas, float bt)
    {
        tm.Text = ClassTool.JpEn("戦艦の取得中", "Wait");
        var request = WebService.Get($"cgi-bin/vq.cgi?add1={State.stage}&fas={fas}");
        yield return Wait.Until(() => request.IsDone);

        tm.Text = ClassTool.JpEn("処理中", "Processing");
        bool hasArrived = !WebReply.Failed(request);
        if (hasArrived)
        {
            tm.Text = ClassTool.JpEn("作成開始", "making");
            BunkaiData(request.Text);
        }
        else
        {
            LoadData(Dice.Pick(netDammy), "");
        }
        tm.Text = "";
        CombatStart(fas, 1, bt);
        if (hasArrived)
            MakeButtonTexture();
        State.Load();
        if (fas != AsPlayer || !hasArrived)
            Run(WaitAndStart());
    }

    /// <summary>Takes a reply apart: the last complete ship in it goes into the layout slots.</summary>
    static void BunkaiData(string data)
    {
        const int NameField = 2, LayoutField = 3;
        foreach (string[] fields in WebReply.Records(data))
        {
            if (fields.Length > NameField)
                State.myName = WebReply.ShipName(fields[NameField]);
            if (fields.Length > LayoutField)
                LoadData(fields[LayoutField], "");
        }
    }
}
