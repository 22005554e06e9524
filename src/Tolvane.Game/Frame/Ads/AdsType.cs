namespace Tolvane.Game.Frame;

/// <summary>How a request for an ad came out.</summary>
public enum AdsType
{
    /// <summary>The ad was closed.</summary>
    ClientExit = 0,

    /// <summary>The player earned the reward.</summary>
    Succeed = 1,

    /// <summary>The ad failed to show, or failed to load while a request waited.</summary>
    FailToShow = 2,

    /// <summary>The request found no loaded ad.</summary>
    NotLoad = 3,
}
