/*
 * Numbers the platform achievements from 0 to 16 with explicit values, separately from
 * AchievementType, so a cast between the two enums would pair unrelated entries.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The achievements of the platform's game service.</summary>
public enum NativeAchievementType
{
    JuniorLooter = 0,
    JuniorLooter2 = 1,
    SeniorLooter = 2,
    SeniorLooter2 = 3,
    MasterLooter = 4,
    MasterLooter2 = 5,
    MasterLooter3 = 6,
    ILoveBuddies = 7,
    CarCollector = 8,
    RichMan = 9,
    TowerBuilder = 10,
    SuperGambler = 11,
    StockMaster = 12,
    SicBoMaster = 13,
    SlotMachineMaster = 14,
    Traveler = 15,
    SuperKiller = 16,
}
