namespace Tolvane.Game.Legacy;

/// <summary>What the secondary action button does.</summary>
public enum SubActionButtonMode
{
    None,
    Talk,
    Open,
    Rescue,
}
