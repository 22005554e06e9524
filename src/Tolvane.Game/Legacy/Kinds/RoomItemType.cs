namespace Tolvane.Game.Legacy;

/// <summary>The furnishings of a room at the base.</summary>
public enum RoomItemType
{
    None,
    Furniture,
    Decoration,
    Trophy,
}
