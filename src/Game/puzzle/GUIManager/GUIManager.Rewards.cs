namespace Orvane.Game.Halvrin;

// Intelligence, for a level won or a video watched.
public sealed partial class GUIManager
{
    public const int VideoReward = 10;

    public void AdView() => VideoReel.Show(VideoReel.RewardedPlacement, HandleShowResult);

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error("The ad failed to be shown.");
                break;
            case ShowResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                break;
            case ShowResult.Finished:
                Log.Info("The ad was successfully shown.");
                GainIntelligence(VideoReward);
                ClassTool.Se(Sfx.PowerUp);
                break;
        }
    }

    /// <summary>Pays, and announces it. In English the pop-up keeps its template's text until it is given another.</summary>
    TextPop GainIntelligence(int amount)
    {
        var state = GlobalParam.GetInstance();
        state.Load();
        state.onna += amount;
        state.Save();

        var pop = textPop.Copy(Vector3.Zero).DestroyAfter(3);
        pop.TextJp = $"チリョク {amount} あっぷニャ";
        return pop;
    }
}
