namespace Tolvane.Game.Frame;

/// <summary>What an ad is requested for.</summary>
public enum JX_AdsType
{
    WatchVideoAds = 1,
}
