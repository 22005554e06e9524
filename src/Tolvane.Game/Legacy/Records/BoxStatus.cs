namespace Tolvane.Game.Legacy;

/// <summary>The state of a loot box.</summary>
public enum BoxStatus
{
    closed = 0,
    opened = 1,
    locked = 2,
}
