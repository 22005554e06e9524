namespace Tolvane.Game.Legacy;

/// <summary>What a rune stone fits.</summary>
public enum StoneType
{
    Weapon = 0,
    Common = 1,
    DefArmor = 2,
    HpArmor = 3,
}
