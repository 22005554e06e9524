/*
 * Plays the house ad on the stage and reports its course through events. Each Show uses up one
 * Load, and the ad calls Close when it ends. Handlers run on another thread while the caller waits
 * for them.
 */
namespace Tolvane.Desktop;

/// <summary>One showing of the house ad.</summary>
internal sealed class HouseVideoAd(bool isRewarded) : IVideoAd
{
    public event EventHandler? Loaded;

    public event EventHandler? Opening;

    public event EventHandler<string>? FailedToShow;

    public event EventHandler? EarnedReward;

    public event EventHandler? Closed;

    // Never raised: the ad ships with the game and links nowhere.
    public event EventHandler<string>? FailedToLoad { add { } remove { } }

    public event EventHandler? LeavingApplication { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        // Set before the event, so that a handler can call Show at once.
        IsLoaded = true;
        Raise(Loaded);
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            HouseAdNetwork.OnNetworkThread(() => FailedToShow?.Invoke(this, "The ad is not loaded."));
            return;
        }

        IsLoaded = false;
        Stage.Add(new HouseAd(isRewarded, Close));
        Raise(Opening);
    }

    public void Dispose() => IsLoaded = false;

    private void Close(bool wasWatched)
    {
        // A watched ad that is not rewarded raises only Closed; a rewarded one raises EarnedReward
        // first.
        if (wasWatched && isRewarded)
        {
            Raise(EarnedReward);
        }

        Raise(Closed);
    }

    private void Raise(EventHandler? handlers) => HouseAdNetwork.OnNetworkThread(() => handlers?.Invoke(this, EventArgs.Empty));
}
