namespace Orvane.Game;

/// <summary>Words a hint for the pad while one is plugged in, and for the keyboard and mouse while none is.</summary>
public sealed class PadWording : Script
{
    /// <summary>"#" is a line break in the English texts, as in the hints.</summary>
    public string keysJa = "", keysEn = "", padJa = "", padEn = "";

    bool? showsPad;

    protected override void OnFrame()
    {
        if (showsPad == Input.HasPad)
            return;
        showsPad = Input.HasPad;
        var (ja, en) = Input.HasPad ? (padJa, padEn) : (keysJa, keysEn);
        Object.GetInTree<Label>()?.Text = ClassTool.IsJapanese ? ja : en.Replace('#', '\n');
    }
}
