namespace Tolvane.Game.Legacy;

/// <summary>The shops of the basement.</summary>
public enum BasementShopEnum
{
    Weapon,
    Equipment,
    Rune,
}
