namespace Tolvane.Desktop;

/// <summary>An ad network that needs no network: whatever the ad unit, it plays the game's own <see cref="HouseAd"/>.</summary>
internal sealed class HouseAdNetwork : IAdNetwork
{
    public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) =>
        OnNetworkThread(() => completed(new Dictionary<string, bool> { ["House"] = true }));

    public IVideoAd CreateRewardedAd(string unitId) => new HouseVideoAd(isRewarded: true);

    public IVideoAd CreateInterstitialAd(string unitId) => new HouseVideoAd(isRewarded: false);

    /// <summary>
    /// Answers on another thread, as a real network does, so that the game stays fit for one. The caller waits for the
    /// answer, which keeps the events in order and lets a seed replay a game.
    /// </summary>
    public static void OnNetworkThread(Action answer) =>
        Task.Factory.StartNew(answer, default, TaskCreationOptions.LongRunning, TaskScheduler.Default).GetAwaiter().GetResult();
}
