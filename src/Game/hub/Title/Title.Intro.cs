namespace Orvane.Game;

public sealed partial class Title
{
    /// <summary>The opening lines, which exist in Japanese only.</summary>
    public Label story = null!;

    /// <summary>The shade behind them.</summary>
    public SpriteRenderer sr = null!;

    /// <summary>A body for <see cref="SetValue"/> to show off, if the scene has one.</summary>
    public Enemy? o;

    /// <summary>Turns <see cref="o"/> on a tilted turntable, in degrees.</summary>
    public void SetValue(float alpha) =>
        o?.Transform.Rotation = Quaternion.AngleAxis(alpha + 180, Vector3.Up) * Quaternion.AngleAxis(-20, Vector3.Left);

    /// <summary>Lets the front backdrop throb.</summary>
    [KeptOnPurpose("Lets the title's backdrop throb; a tween may name it.")]
    public void CompleteHandler2() => Tween.Fade(title[nowTitle], 0.5f, 1.7f).Looped(Looping.PingPong);

    IEnumerable<Wait> WaitAndOver()
    {
        SetTextValue(0);
        yield return Wait.Seconds(0.2f);
        SceneRig.Setup();
        SoundManager.PlayScreenMusic(Bgm.Title);
        yield return Wait.Seconds(0.7f);
        viewButton = true;
        loading.Active = false;
        if (!ClassTool.IsJapanese)
            yield break;

        yield return Wait.Seconds(3.3f);
        Tween.Fade(sr.Object, 1, 0.1f).OnComplete(OnComplete);
        Tween.Value(Object, 0, 1, 1, SetTextValue);
    }

    void OnComplete() => Tween.Fade(sr.Object, 0.5f, 2);

    void SetTextValue(float alpha) => story.Color = Color.White.WithAlpha(alpha);
}
