/*
 * Numbers event goals so that a range comparison tells what kind a goal is. Three outer bands,
 * accumulate, daily and in-event delta, each hold inner bands for character, main quest, versus
 * play and gear. EventDayContent.GroupOf uses the inner accumulate bands to pick a counter group,
 * while EventGoal.IsLegalClaim uses the outer ones to choose its error message. Both compare
 * strictly, so a marker itself is never inside its own band, and a new goal must be numbered
 * between its markers.
 */
namespace Tolvane.Game.Legacy;

/// <summary>What an event goal counts, in bands that marker members open and close.</summary>
public enum EventGoalType
{
    /// <summary>
    /// Lies outside every band, so it has no group, and a claim on it is logged as an unhandled
    /// range.
    /// </summary>
    Undefined = 0,

    StartOfAccumulateGoal = 1,

    StartOfCharacterGoal = 2,
    /// <summary>
    /// Falls in group 1 but has no lifetime counter, so IsLegalClaim logs it and returns false.
    /// </summary>
    CharacterLevel = 3,
    CoinUsedTotal = 4,
    GemUsedTotal = 5,
    WarriorPower = 6,
    EndOfCharacterGoal = 20000,

    StartOfMainQuestGoal = 20001,
    MainQuestFloor = 20002,
    MainQuestFinishedTotal = 20003,
    /// <summary>
    /// Lies between 20001 and 40000, so it counts in group 2, and it is checked against
    /// CounterType.BossKilledTotal.
    /// </summary>
    BossKilledTotal = 20004,
    MinionKilledTotal = 20005,
    CoopFinishedTotal = 20006,
    EndOfMainQuestGoal = 40000,

    StartOfPVPGoal = 40001,
    PVPLevel = 40002,
    PVPPlayTotal = 40003,
    PVPOneVsOneTotal = 40004,
    PVPWarTotal = 40005,
    PVPDeathMatchTotal = 40006,
    PVPSurvivalTotal = 40007,
    PVPRank = 40008,
    EndOfPVPGoal = 60000,

    StartOfGearGoal = 60001,
    ThreeToOneFusionTotal = 60002,
    GetRarity2GearTotal = 60003,
    GetRarity3GearTotal = 60004,
    GetRarity4GearTotal = 60005,
    GetRarity5GearTotal = 60006,
    UpgradeGearTotal = 60007,
    EndOfGearGoal = 80000,
    EndOfAccumulateGoal = 99999,

    StartOfDailyGoal = 100000,

    StartOfCharacterGoalDaily = 100001,
    /// <summary>
    /// Character goals sit 99999 above their accumulate twins (3 becomes 100002), but the other
    /// groups sit exactly 100000 above (20002 becomes 120002), so one fixed offset cannot convert
    /// them all.
    /// </summary>
    CharacterLevelDaily = 100002,
    CoinUsedTotalDaily = 100003,
    GemUsedTotalDaily = 100004,
    WarriorPowerDaily = 100005,
    EndOfCharacterGoalDaily = 120000,

    StartOfMainQuestGoalDaily = 120001,
    MainQuestFloorDaily = 120002,
    MainQuestFinishedTotalDaily = 120003,
    BossKilledTotalDaily = 120004,
    MinionKilledTotalDaily = 120005,
    CoopFinishedTotalDaily = 120006,
    EndOfMainQuestGoalDaily = 140000,

    StartOfPVPGoalDaily = 140001,
    PVPLevelDaily = 140002,
    PVPPlayTotalDaily = 140003,
    EndOfPVPGoalDaily = 160000,

    StartOfGearGoalDaily = 160001,
    ThreeToOneFusionTotalDaily = 160002,
    GetRarity2GearTotalDaily = 160003,
    GetRarity3GearTotalDaily = 160004,
    GetRarity4GearTotalDaily = 160005,
    GetRarity5GearTotalDaily = 160006,
    UpgradeGearTotalDaily = 160007,
    EndOfGearGoalDaily = 180000,
    EndOfDailyGoal = 199999,

    /// <summary>
    /// In this band a null recordValue gets its own error message in IsLegalClaim.
    /// </summary>
    StartOfInEventDeltaGoal = 200000,

    StartOfCharacterGoalInEventDelta = 200001,
    CharacterLevelInEventDelta = 200002,
    CoinUsedTotalInEventDelta = 200003,
    GemUsedTotalInEventDelta = 200004,
    WarriorPowerInEventDelta = 200005,
    EndOfCharacterGoalInEventDelta = 220000,

    StartOfMainQuestGoalInEventDelta = 220001,
    MainQuestFloorInEventDelta = 220002,
    MainQuestFinishedTotalInEventDelta = 220003,
    BossKilledTotalInEventDelta = 220004,
    MinionKilledTotalInEventDelta = 220005,
    CoopFinishedTotalInEventDelta = 220006,
    EndOfMainQuestGoalInEventDelta = 240000,

    StartOfPVPGoalInEventDelta = 240001,
    PVPLevelInEventDelta = 240002,
    PVPPlayTotalInEventDelta = 240003,
    EndOfPVPGoalInEventDelta = 260000,

    StartOfGearGoalInEventDelta = 260001,
    ThreeToOneFusionTotalInEventDelta = 260002,
    GetRarity2GearTotalInEventDelta = 260003,
    GetRarity3GearTotalInEventDelta = 260004,
    GetRarity4GearTotalInEventDelta = 260005,
    GetRarity5GearTotalInEventDelta = 260006,
    UpgradeGearTotalInEventDelta = 260007,
    EndOfGearGoalInEventDelta = 280000,
    EndOfInEventDeltaGoal = 299999,
}
