/*
 * Two measures are kept: a stored count that CountLevel raises, and a real-time mark that OnWake
 * sets. GUIManager.GameLose calls ShowAdsGameOver, which consults just one of them, picked by
 * basedTimeInterstitialAtGameOver, and starts that one again once it has passed its limit. The
 * count outlives the session in the Store, while the mark begins anew when this object wakes.
 */
namespace Orvane.Game.Halvrin;

/// <summary>Keeps count of when an advert between games would be due. None is ever shown, and no banner either.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>
    /// The stored count has the same name as the field that holds its limit.
    /// </summary>
    const string CounterKey = "numberOfPlayToShowInterstitial";

    /// <summary>Goes by minutes, not by levels played.</summary>
    public bool basedTimeInterstitialAtGameOver;

    public int numberOfPlayToShowInterstitial = 5;
    public float numberOfMinutesToShowAnInterstitialAtGameOver = 2;
    public bool NO_ADS;

    [KeptOnPurpose("Whether an advert would open the puzzle; a setting of the menu that nothing reads.")]
    public bool ShowIntertitialAtStart;

    /// <summary>The real time from which the minutes count.</summary>
    public float realTimeSinceStartup;

    public static void CountLevel() => Store.Set(CounterKey, Store.GetInt(CounterKey) + 1);

    public void Set() => realTimeSinceStartup = Time.RealNow;

    public void ShowAdsGameOver()
    {
        if (NO_ADS)
            return;
        // With the default of 2 minutes, a loss 121 seconds after the mark moves it to now; one at
        // 120 leaves it, and the time goes on adding up.
        if (!basedTimeInterstitialAtGameOver)
            RestartFullCount();
        else if (Time.RealNow - realTimeSinceStartup > numberOfMinutesToShowAnInterstitialAtGameOver * 60)
            Set();
    }

    [KeptOnPurpose("A menu control may be bound to it; no advert is ever shown.")]
    public void _ShowInterstitial() { }

    [KeptOnPurpose("A menu control may be bound to it; no advert is ever shown.")]
    public void RequestInterstitial() { }

    [KeptOnPurpose("A menu control may be bound to it; no banner is ever shown.")]
    public void ShowBanner() { }

    [KeptOnPurpose("A menu control may be bound to it; no banner is ever shown.")]
    public void Show_Banner() { }

    [KeptOnPurpose("A menu control may be bound to it; no banner is ever shown.")]
    public void Hide_Banner() { }

    protected override void OnWake() => Set();

    void RestartFullCount()
    {
        if (Store.GetInt(CounterKey) >= numberOfPlayToShowInterstitial)
            Store.Set(CounterKey, 0);
        // Flushed even when nothing was reset, because CountLevel leaves its counts unflushed.
        Store.Flush();
    }
}
