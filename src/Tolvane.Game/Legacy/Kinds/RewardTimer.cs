namespace Tolvane.Game.Legacy;

/// <summary>How often a timed reward comes back.</summary>
public enum RewardTimer
{
    Hourly,
    Daily,
    Weekly,
}
