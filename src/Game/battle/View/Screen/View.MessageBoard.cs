using System.Globalization;

namespace Orvane.Game;

// The messages that players leave in space, on their way to and from the web service.
public sealed partial class View
{
    const string MessageScript = "cgi-bin/vqMsg.cgi";
    const int LongestMessage = 120, MostMessages = 200;

    /// <summary>The first message's picture is searched for after so many seconds, and each further one a second later.</summary>
    const int FirstSearchDelay = 3;

    /// <summary>Turns a reply of the message board into floating texts, one for each place.</summary>
    public void BunkaiDataRead(string data)
    {
        const int TextField = 3;
        HashSet<Vector3> places = [];
        int delay = FirstSearchDelay;
        foreach (string[] fields in WebReply.Records(data).Take(MostMessages))
        {
            if (PlaceOfMessage(fields) is not { } place)
                delay++;
            else if (places.Add(place))
                ShowMessage(place, fields[TextField][..Math.Min(fields[TextField].Length, LongestMessage)], delay++);
        }
    }

    static Vector3? PlaceOfMessage(string[] fields) =>
        fields is [_, _, var place, _, _, var star, ..] && int.TryParse(star, out _) && place.Split('_') is [var x, var z, ..]
            && Coordinate(x) is { } across && Coordinate(z) is { } along ? new(across, 0, along) : null;

    static float? Coordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : null;

    void ShowMessage(Vector3 place, string text, float searchDelay)
    {
        var message = dengon.Copy(place, Quaternion.Identity);
        (message.Text, message.TextJp) = (text, text);
        if (Rules.MessagePictures)
            Run(ImageWWWStart(message, searchDelay));
    }

    IEnumerable<Wait> AccessRead()
    {
        yield return Wait.Seconds(OpeningSeconds);
        tm.Text = ClassTool.JpEn("伝言取得中", "Wait");
        var request = WebService.Post(MessageScript, ("fas", State.stage));
        yield return Wait.Until(() => request.IsDone);

        tm.Text = ClassTool.JpEn("処理中", "Processing");
        BunkaiDataRead(request.Text);
        tm.Text = WebReply.Failed(request) ? WebReply.NoConnection : "";
    }

    static IEnumerable<Wait> AccessSubmit(Vector3 place, string text) => WebReply.Await(WebService.Post(MessageScript,
        ("mode", "regist"), ("name", FormattableString.Invariant($"{place.X}_{place.Z}")), ("email", State.myStar), ("com", text),
        ("sub", Time.Calendar.Ticks)));
}
