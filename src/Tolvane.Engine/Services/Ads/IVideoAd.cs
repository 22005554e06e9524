namespace Tolvane.Engine;

/// <summary>One ad, to be loaded and then shown once. Its events may arrive on any thread.</summary>
public interface IVideoAd : IDisposable
{
    event EventHandler? Loaded;

    /// <summary>Carries the reason.</summary>
    event EventHandler<string>? FailedToLoad;

    event EventHandler? Opening;

    /// <summary>Carries the reason.</summary>
    event EventHandler<string>? FailedToShow;

    /// <summary>A rewarded ad was watched to its end; it closes later.</summary>
    event EventHandler? EarnedReward;

    event EventHandler? Closed;

    /// <summary>The player followed the ad out of the game.</summary>
    event EventHandler? LeavingApplication;

    bool IsLoaded { get; }

    void Load();

    /// <summary>Call it on the main thread.</summary>
    void Show();
}
