namespace Tolvane.Game.Tower;

// What levels cost, and what their milestones pay.
public static partial class QZ_Formula
{
    public const int MAX_LEVEL = 9999;

    private const int LateMilestoneStep = 100;
    private const int LastMilestone = 9900;
    private const int NoMilestone = -1;

    private static ReadOnlySpan<int> EarlyMilestones => [10, 20, 35, 50, 70, 100, 150, 200, 300];

    public static double CalCostOfUpgrade(int level, int rarity) => 10 * Math.Pow(1.5, level) * Math.Pow(1.2, rarity);

    /// <summary>The price of <paramref name="delta"/> levels. It counts the level left and the level reached alike.</summary>
    public static double CalTotalCostOfUpgrade(int startLevel, int delta, int rarity)
    {
        double sum = 0;
        for (var level = startLevel; level - startLevel <= delta && level < MAX_LEVEL; level++)
        {
            sum += CalCostOfUpgrade(level, rarity);
        }

        return sum;
    }

    /// <summary>How many levels the coins buy; 1 when they buy none, so that a button has a price to show.</summary>
    public static int MaxLevelUp(int startLevel, int rarity, double totalCoin)
    {
        var sum = CalCostOfUpgrade(startLevel, rarity);
        var affordable = 1;
        for (var levels = 1; levels < MAX_LEVEL - startLevel; levels++)
        {
            sum += CalCostOfUpgrade(startLevel + levels, rarity);
            if (sum > totalCoin)
            {
                break;
            }

            affordable = levels;
        }

        return affordable;
    }

    /// <summary>
    /// The first milestone above a level, −1 after the last; <paramref name="mileReward"/> is a
    /// <see cref="QZ_MileReward"/>.
    /// </summary>
    public static int GetNextMilestone(int currentLv, out int mileReward, out int milestoneNum, out int previousMileStone)
    {
        previousMileStone = 0;
        for (milestoneNum = 0; milestoneNum < EarlyMilestones.Length; milestoneNum++)
        {
            if (currentLv < EarlyMilestones[milestoneNum])
            {
                mileReward = AlternatingReward(milestoneNum);
                return EarlyMilestones[milestoneNum];
            }

            previousMileStone = EarlyMilestones[milestoneNum];
        }

        if (currentLv >= LastMilestone)
        {
            (mileReward, previousMileStone) = ((int)QZ_MileReward.Rep, NoMilestone);
            return NoMilestone;
        }

        var hundreds = currentLv / LateMilestoneStep;
        (mileReward, previousMileStone) = (AlternatingReward(hundreds), hundreds * LateMilestoneStep);
        return previousMileStone + LateMilestoneStep;
    }

    public static int GetRewardByMilestone(int mileStoneNum, int mileType) => mileType != (int)QZ_MileReward.Rep
        ? 20
        : mileStoneNum switch
        {
            <= 1 => 100,
            <= 3 => 200,
            <= 5 => 300,
            _ => 400,
        };

    /// <summary>Every warehouse milestone pays the same.</summary>
    public static int GetRewardByMilestone_Storage(int mileStoneNum, int mileType) => 10;

    private static int AlternatingReward(int turn) => (int)(turn % 2 == 0 ? QZ_MileReward.Rep : QZ_MileReward.Gem);
}
