namespace Tolvane.Game.Legacy;

/// <summary>The characters who serve the player at the base.</summary>
public enum NPCType
{
    None,
    Merchant,
    Smith,
    Guide,
}
