namespace Orvane.Game.Scenes;

/// <summary>For a heading that its screen scales down in English: enlarges the type and its box to match, so that it stays readable.</summary>
sealed class ShrunkInEnglish : Script
{
    /// <summary>What the screen multiplies the label by.</summary>
    public float scale;

    /// <summary>The size at which the English text is to appear, in pixels.</summary>
    public int size;

    protected override void OnStart()
    {
        var label = Require<Label>();
        if (!ClassTool.IsJapanese)
            label.Style = label.Style with { Size = (int)(size / scale), MaxWidth = label.Style.MaxWidth / scale };
    }
}
