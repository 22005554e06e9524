namespace Tolvane.Game.Legacy;

/// <summary>The weapon classes.</summary>
public enum WeaponType
{
    Punch = 0,
    Gun = 1,
    DaggerWeapon = 2,
    SingleHandWeapon = 3,
    TwoHandSword = 4,
    SingleHandAxe = 5,
    KatarWeapon = 6,
    HeavyToolWeapon = 7,
    SamuraiSword = 8,
    SpearWeapon = 9,
    TwoHandHammer = 10,
    TwoHandAxe = 11,
    TwoHandRifle = 12,
}
