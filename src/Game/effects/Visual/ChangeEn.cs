namespace Orvane.Game;

/// <summary>Replaces a label's Japanese text when the game is in English.</summary>
public sealed class ChangeEn : Script
{
    /// <summary>"#" stands for a line break.</summary>
    public string en = "";

    protected override void OnStart()
    {
        if (ClassTool.IsJapanese)
            return;
        en = en.Replace('#', '\n');
        if (Get<Label>() is { } label)
            label.Text = en;
        else
            Log.Info(en);
    }
}
