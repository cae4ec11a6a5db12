namespace Orvane.Game.Halvrin;

/// <summary>Keeps count of when an advert between games would be due. None is ever shown, and no banner either.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    const string CounterKey = "numberOfPlayToShowInterstitial";

    /// <summary>Goes by minutes, not by levels played.</summary>
    public bool basedTimeInterstitialAtGameOver;

    public int numberOfPlayToShowInterstitial = 5;
    public float numberOfMinutesToShowAnInterstitialAtGameOver = 2;
    public bool ShowIntertitialAtStart, NO_ADS;

    /// <summary>The real time from which the minutes count.</summary>
    public float realTimeSinceStartup;

    public static void CountLevel() => Store.Set(CounterKey, Store.GetInt(CounterKey) + 1);

    public void Set() => realTimeSinceStartup = Time.RealNow;

    public void ShowAdsGameOver()
    {
        if (NO_ADS)
            return;
        if (!basedTimeInterstitialAtGameOver)
            RestartFullCount();
        else if (Time.RealNow - realTimeSinceStartup > numberOfMinutesToShowAnInterstitialAtGameOver * 60)
            Set();
    }

    public void _ShowInterstitial() { }

    public void RequestInterstitial() { }

    public void ShowBanner() { }

    public void Show_Banner() { }

    public void Hide_Banner() { }

    protected override void OnWake() => Set();

    void RestartFullCount()
    {
        if (Store.GetInt(CounterKey) >= numberOfPlayToShowInterstitial)
            Store.Set(CounterKey, 0);
        Store.Flush();
    }
}
