namespace Orvane.Game.Halvrin;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>The rewarded video: a few shots that the game plays itself, one after another.</summary>
public sealed class VideoReel : Script
{
    public const string RewardedPlacement = "rewardedVideo";

    static VideoReel? last;

    public SceneObject[] shots = [];
    public float secondsPerShot = 4;

    /// <summary>Stretched from nothing to its full width as the reel runs.</summary>
    public Transform progress = null!;

    Action<ShowResult>? onResult;
    float played;

    public static VideoReel? Playing => last.OrNull();

    /// <param name="placement">The resource that holds the reel.</param>
    public static void Show(string placement, Action<ShowResult> onResult)
    {
        if (Playing != null || !Resources.Has(placement))
        {
            onResult(ShowResult.Failed);
            return;
        }
        last = Resources.Load<VideoReel>(placement).Copy();
        last.onResult = onResult;
    }

    public void Skip() => End(ShowResult.Skipped);

    protected override void OnFrame()
    {
        played += Time.Delta;
        int shot = (int)(played / secondsPerShot);
        if (shot >= shots.Length)
        {
            End(ShowResult.Finished);
            return;
        }
        for (int i = 0; i < shots.Length; i++)
            shots[i].Active = i == shot;
        progress.LocalScale = new(played / (secondsPerShot * shots.Length), 1, 1);
    }

    void End(ShowResult result)
    {
        if (Object.IsDoomed)
            return;
        Object.Destroy();
        onResult?.Invoke(result);
    }
}
