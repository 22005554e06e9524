/*
 * Prices are fixed constants or follow from a count, a slot index or a time; the time-based ones
 * share GemsFor.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The earlier game's prices in gems.</summary>
public static class StaticGemData
{
    public const int QUEST_RETRUE_BASEMENT = 1;
    public const int ACHIEVEMENT_GEMREWARD = 15;
    public const int DEAD_RECOVER_ALLITEMS = 1;
    public const int UNLOCK_MYTHCUBESLOT = 5;
    public const int UNLOCK_OPENINGCUBESLOT = 10;
    public const int REFRESH_BULLETINBOARD_MISSION = 1;
    public const int QUICKFINISH_BULLETINBOARD_MISSION = 5;

    private const int GemsPerRespawn = 30;
    private const int LeastCountDownGems = 60;

    public static int getRespawnTotalGem(int in_count) => GemsPerRespawn * Math.Max(1, in_count);

    /// <summary>
    /// The minimum of 60 gems applies up to a time of 7200, since 7200 / 120 = 60; 7201 costs 61.
    /// </summary>
    public static int getCountDownTimeToGemValue(int in_cdTime) =>
        Math.Max(GemsFor(in_cdTime, timePerGem: 120), LeastCountDownGems);

    public static int getUnlockOpeningCubeSlotGemValue(int in_index) => UNLOCK_OPENINGCUBESLOT * in_index;

    public static int getFinishOpeningCubeSlotTimeGemValue(int in_cdTime) => GemsFor(in_cdTime, timePerGem: 1440);

    public static int getFinishExplorationGemValue(int in_cdTime) => GemsFor(in_cdTime, timePerGem: 300);

    /// <summary>
    /// A unit once begun is charged in full, so 301 at 300 per gem gives 2; zero or negative time
    /// still gives 1.
    /// </summary>
    private static int GemsFor(int time, float timePerGem) => Math.Max(1, (int)MathF.Ceiling(time / timePerGem));
}
