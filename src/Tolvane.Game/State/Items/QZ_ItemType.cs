namespace Tolvane.Game.State;

/// <summary>The game's four currencies.</summary>
public enum QZ_ItemType
{
    coin = 1,
    gem = 2,
    rep = 3,
    ticket = 4,
}
