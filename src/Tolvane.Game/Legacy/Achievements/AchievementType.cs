/*
 * Numbers the things an achievement can count, with name prefixes separating missions, versus
 * play, coop and general actions. Explicit values keep a member's number independent of its place
 * in the list.
 */
namespace Tolvane.Game.Legacy;

/// <summary>What an achievement counts.</summary>
public enum AchievementType
{
    AchievementLevel = 0,
    Mission_Finish = 1,
    Mission_ThreeStar = 2,
    Mission_KillBoss = 3,
    Mission_KillMinion = 4,
    Mission_OpenChest = 5,
    Pvp_Play = 6,
    Pvp_Win = 7,
    Pvp_Kill = 8,
    Pvp_Rescue = 9,
    Coop_Play = 10,
    Coop_Win = 11,
    /// <summary>
    /// Values 12 and 13 belong to no member, so the numbering jumps here from 11.
    /// </summary>
    General_Login = 14,
    General_AddFriend = 15,
    General_SpendCoin = 16,
    General_SpendGem = 17,
    General_DrawWeapon = 18,
    General_DrawEquipment = 19,
    General_DrawRune = 20,
    General_UpgradeWeapon = 21,
    General_UpgradeEquipment = 22,
    General_FuseGear = 23,
    General_DecomposeWeapon = 24,
    General_DecomposeEquipment = 25,
}
