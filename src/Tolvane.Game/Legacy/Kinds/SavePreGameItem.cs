namespace Tolvane.Game.Legacy;

/// <summary>The supplies that a player sets aside before a match.</summary>
public enum SavePreGameItem
{
    None,
    Potion,
    Bomb,
    Trap,
}
