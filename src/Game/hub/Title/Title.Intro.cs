namespace Orvane.Game;

public sealed partial class Title
{
    /// <summary>The opening lines, which exist in Japanese only.</summary>
    public Label story = null!;

    /// <summary>The shade behind them.</summary>
    public SpriteRenderer sr = null!;

    IEnumerable<Wait> WaitAndOver()
    {
        SetTextValue(0);
        yield return Wait.Seconds(0.2f);
        KivGUIController.Setup();
        SoundManager.PlayScreenMusic(Bgm.Title);
        yield return Wait.Seconds(0.7f);
        viewButton = true;
        (loading.Active, prompt.Active) = (false, true);
        if (!ClassTool.IsJapanese)
            yield break;

        yield return Wait.Seconds(3.3f);
        Tween.Fade(sr.Object, 1, 0.1f).OnComplete(OnComplete);
        Tween.Value(Object, 0, 1, 1, SetTextValue);
    }

    void OnComplete() => Tween.Fade(sr.Object, 0.5f, 2);

    void SetTextValue(float alpha) => story.Color = Color.White.WithAlpha(alpha);
}
