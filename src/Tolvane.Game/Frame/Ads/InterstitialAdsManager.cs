/*
 * Loads an interstitial at start and replaces it after each close. A request stores its callback
 * and shows the ad if it has loaded, otherwise it only notes that in LogText. The close event then
 * answers the stored callback, disposes the ad and calls LoadNext.
 */
namespace Tolvane.Game.Frame;

/// <summary>Keeps one interstitial ad loaded. Only the ad test screen asks for it.</summary>
public sealed class InterstitialAdsManager : Component
{
    private volatile IVideoAd? _interstitial;
    private Action<bool, AdsType>? _callback;

    public static InterstitialAdsManager? Instance { get; private set; }

    /// <summary>What it has done so far. A string and not a label, since the network's thread writes it too.</summary>
    public string LogText { get; private set; } = "";

    public void Request_interstitials(Action<bool, AdsType> currentCallback)
    {
        _callback = currentCallback;
        if (_interstitial is { IsLoaded: true } ad)
        {
            ad.Show();
        }
        else
        {
            LogText = "inter not ready";
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.SurviveSceneLoads();
    }

    protected override void OnStart() => LoadNext();

    private void LoadNext()
    {
        // With no ad service the first call leaves the field null, so requests keep ending in
        // "inter not ready".
        if (Device.Services.Ads?.CreateInterstitialAd(GameSettings.InterstitialUnitID) is not { } ad)
        {
            return;
        }

        ad.Loaded += (_, args) => AdLog.Event(args, nameof(ad.Loaded));
        ad.FailedToLoad += (_, reason) => AdLog.Event(reason, nameof(ad.FailedToLoad));
        ad.Opening += (_, args) => AdLog.Event(args, nameof(ad.Opening));
        ad.LeavingApplication += (_, args) => AdLog.Event(args, nameof(ad.LeavingApplication));
        ad.Closed += HandleClosed;
        _interstitial = ad;
        ad.Load();
        LogText += "inter loaded\n";
    }

    private void HandleClosed(object? sender, EventArgs args)
    {
        AdLog.Event(args);
        // Taking the callback out while reading it means a repeated close event cannot answer the
        // same request twice.
        Interlocked.Exchange(ref _callback, null)?.Invoke(true, AdsType.ClientExit);
        // Must precede LoadNext, which overwrites the field and would lose the closed ad
        // undisposed.
        _interstitial?.Dispose();
        LoadNext();
    }
}
