namespace Tolvane.Game.Legacy;

/// <summary>Where a reward that is kept for later came from.</summary>
public enum SaveRewardType
{
    None,
    Mission,
    Pvp,
    Coop,
}
