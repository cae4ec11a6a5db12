namespace Orvane.Game;

/// <summary>Swaps its label's Japanese text for the English one when that is the language.</summary>
public sealed class EnChange : Script
{
    public string enText = "";

    protected override void OnStart()
    {
        if (!ClassTool.IsJapanese)
            Get<Label>()?.Text = enText;
    }
}
