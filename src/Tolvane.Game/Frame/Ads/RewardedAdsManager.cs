/*
 * Initializes the ad network at start, loads a rewarded ad once that reports back, and shows it on
 * request. The ad's events are translated into calls of the one stored callback. A watched ad
 * calls it twice, with Succeed for the reward and ClientExit for the close, so receivers must
 * expect both. A close or a failure to show takes the callback away and loads the next ad.
 */
namespace Tolvane.Game.Frame;

/// <summary>Keeps one rewarded ad loaded, and turns the network's events, on whatever thread, into one result callback.</summary>
public sealed class RewardedAdsManager : Component
{
    private volatile IVideoAd? rewardedAd;
    private volatile Action<bool, AdsType>? adsCallback;

    public static RewardedAdsManager? Instance { get; private set; }

    /// <summary>Shows the loaded ad; with none, starts a new load and answers "not loaded" at once.</summary>
    public void Request_RewardedAds(Action<bool, AdsType> currentCallback)
    {
        if (rewardedAd is { IsLoaded: true } ad)
        {
            // Stored before Show, since an event can arrive on another thread before Show returns.
            adsCallback = currentCallback;
            ad.Show();
        }
        else
        {
            // This caller's callback is not stored, so it hears nothing of the new load and has to
            // ask again.
            Setup_RewardAds();
            currentCallback(false, AdsType.NotLoad);
        }
    }

    public void Setup_Mediation() => Device.Services.Ads?.Initialize(adapters =>
    {
        foreach (var (name, isReady) in adapters)
        {
            Log.Debug($"Adapter: {name}{(isReady ? " is initialized." : " not ready.")}");
        }

        Log.Debug($"Adapters: {string.Join(", ", adapters)}");
        Setup_RewardAds();
    });

    public void Setup_RewardAds()
    {
        Log.Debug("Setup_RewardAds");
        if (Device.Services.Ads?.CreateRewardedAd(GameSettings.AN_Rewarded_UnitID) is not { } ad)
        {
            return;
        }

        // Handlers are attached before Load, so that an event raised early in the load is not
        // missed.
        ad.Loaded += HandleRewardedAdLoaded;
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.Opening += HandleRewardedAdOpening;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        ad.EarnedReward += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        rewardedAd = ad;
        ad.Load();
    }

    public void HandleRewardedAdLoaded(object? sender, EventArgs args) => AdLog.Event(args);

    public void HandleRewardedAdOpening(object? sender, EventArgs args) => AdLog.Event(args);

    public void HandleRewardedAdFailedToLoad(object? sender, string reason)
    {
        AdLog.Event(reason);
        // Without a waiting request this only logs. No new load starts here; the next request that
        // finds no loaded ad starts one.
        Forward(TakeCallback(), false, AdsType.FailToShow);
    }

    public void HandleRewardedAdFailedToShow(object? sender, string reason)
    {
        AdLog.Event(reason);
        // Reloads only if a callback was taken, so a second closing event for the same request
        // does not start a second load.
        if (Forward(TakeCallback(), false, AdsType.FailToShow))
        {
            Setup_RewardAds();
        }
    }

    /// <summary>The callback stays stored for the close that follows.</summary>
    public void HandleUserEarnedReward(object? sender, EventArgs args)
    {
        AdLog.Event(args);
        Forward(adsCallback, true, AdsType.Succeed);
    }

    public void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        AdLog.Event(args);
        // Reports true even when no reward was earned. VeyAdsManager tells the cases apart by
        // whether Succeed came too: a close alone counts as failure there, except in editor mode.
        if (Forward(TakeCallback(), true, AdsType.ClientExit))
        {
            Setup_RewardAds();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.SurviveSceneLoads();
    }

    protected override void OnStart() => Setup_Mediation();

    /// <summary>
    /// Returns whether a callback was there to run, which decides on the reload after a show.
    /// </summary>
    private static bool Forward(Action<bool, AdsType>? callback, bool isSucceed, AdsType outcome)
    {
        if (callback is null)
        {
            return false;
        }

        Log.Debug("HandleII");
        callback(isSucceed, outcome);
        return true;
    }

    // Taken before it runs, or the callback of a request that the main thread makes meanwhile would be forgotten.
    private Action<bool, AdsType>? TakeCallback() => Interlocked.Exchange(ref adsCallback, null);
}
