namespace Tolvane.Game.Legacy;

/// <summary>What a basement reward asks of the hunter.</summary>
public enum BasementHunterTaskType
{
    HunterLv = 1,
    WeaponLv = 2,
    EquipLv = 3,
    InstallFirstAccessory = 4,
    InstallSecondAccessory = 5,
    InstallRuneStone = 6,
    DrawWeapon = 7,
    DrawEquip = 8,
    DrawRune = 9,
}
