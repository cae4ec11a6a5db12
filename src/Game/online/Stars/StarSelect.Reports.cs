using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// What the star map tells the web service, and reads from it.
public sealed partial class StarSelect
{
    const string StarScript = "cgi-bin/vqStar.cgi";
    const int PowerField = 1, ShipsField = 3, StarField = 5;

    /// <summary>The stars' sizes add up to about this.</summary>
    const float TotalSize = 3;

    static readonly Vector3 WindowPosition = new(0, 0, -21);

    /// <summary>Reports a battle's gain or loss for the home star, and then reads every star's figures.</summary>
    public IEnumerable<Wait> AccessUpload(int updown) => Report(
        [.. HomeStarForm("winlost"), ("add1", State.myStar), ("add2", State.stage), ("fas", updown)], () => Run(AccessTest(0)));

    /// <summary>Takes a reply apart into the stars' figures, and sizes each star by its share of them.</summary>
    public void BunkaiData(string reply)
    {
        float sum = 1;
        foreach (string[] fields in WebReply.Records(reply).Where(fields => fields.Length > StarField))
        {
            if (int.TryParse(fields[StarField], out int number) && starData.ElementAtOrDefault(number) is { } star
                && int.TryParse(fields[PowerField], out int power) && int.TryParse(fields[ShipsField], out int ships) && power >= 0 && ships >= 0)
            {
                (star.seiryoku, star.team) = (power, ships);
                sum += (float)power + ships;
            }
        }
        foreach (var star in starData)
            star.SeiryokuSize = ((float)star.seiryoku + star.team) * TotalSize / sum;
    }

    IEnumerable<Wait> AccessSubmit() => Report(HomeStarForm("regist"), () => messageBox.Open("所属しました", "Has registered", WindowPosition));

    (string, object)[] HomeStarForm(string mode) =>
    [
        ("mode", mode), ("name", listButton[State.myStar].textView), ("email", State.myStar),
        ("com", starData[State.myStar].team), ("sub", starData[State.myStar].seiryoku),
    ];

    static IEnumerable<Wait> Report((string, object)[] form, Action onSuccess)
    {
        var request = WebService.Post(StarScript, form);
        yield return Wait.Until(() => request.IsDone);
        if (WebReply.Failed(request))
            messageBox.Open("登録に失敗しました\n時間をおいて再接続してください", "Submit Error\nPlease reconnect", WindowPosition);
        else
            onSuccess();
    }

    IEnumerable<Wait> AccessTest(int _)
    {
        tm.Text = JpEn("星系の取得中", "Wait");
        var request = WebService.Get(StarScript);
        yield return Wait.Until(() => request.IsDone);

        tm.Text = JpEn("処理中", "Processing");
        if (WebReply.Failed(request))
        {
            tm.Text = WebReply.NoConnection;
            yield break;
        }
        tm.Text = JpEn("作成開始", "making");
        BunkaiData(request.Text);
        tm.Text = "";
    }
}
