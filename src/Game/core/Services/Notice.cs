namespace Orvane.Game;

/// <summary>A line at the top of the screen that says what the game has done outside itself, and leaves on its own.</summary>
public sealed class Notice : Script
{
    public const float Seconds = 4;

    static Notice? shown;

    float seconds = Seconds;

    /// <param name="seconds">How long it stays before it fades: longer for a line to be read with care.</param>
    public static void Show(string jp, string en, float seconds = Seconds)
    {
        shown.OrNull()?.Object.Destroy();
        shown = Resources.Load<Notice>("Notice").Copy();
        shown.seconds = seconds;
        shown.Require<Label>().Text = ClassTool.JpEn(jp, en);
    }

    /// <summary>Opens a page in the browser, or says that there is none.</summary>
    public static void OpenLink(string? address)
    {
        if (!Links.Open(address))
            Show("リンク先が設定されていません", "No address is set for this link");
    }

    protected override void OnStart() => Tween.Fade(Object, 0, 0.5f).Delayed(seconds).InRealTime().OnComplete(Object.Destroy);
}
