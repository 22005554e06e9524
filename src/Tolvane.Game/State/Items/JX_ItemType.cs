namespace Tolvane.Game.State;

/// <summary>How an item is displayed.</summary>
public enum JX_ItemType
{
    NotAvailable = -1,
    MeleeWeapon = 0,
    ShootWeapon = 1,
    Armor = 2,
    Accessory = 3,
    Pet = 4,
    Collection = 5,
}
