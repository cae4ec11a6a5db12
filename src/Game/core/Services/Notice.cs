namespace Orvane.Game;

/// <summary>A line at the top of the screen that says what the game has done outside itself, and leaves on its own.</summary>
public sealed class Notice : Script
{
    const float Seconds = 4;

    static Notice? shown;

    public static void Show(string jp, string en)
    {
        shown.OrNull()?.Object.Destroy();
        shown = Resources.Load<Notice>("Notice").Copy();
        shown.Require<Label>().Text = ClassTool.JpEn(jp, en);
    }

    /// <summary>Opens a page in the browser, or says that there is none.</summary>
    public static void OpenLink(string? address)
    {
        if (!Links.Open(address))
            Show("リンク先が設定されていません", "No address is set for this link");
    }

    protected override void OnStart() => Tween.Fade(Object, 0, 0.5f).Delayed(Seconds).InRealTime().OnComplete(Object.Destroy);
}
