namespace Tolvane.Game.Legacy;

public sealed partial class QZ_InvestFloor
{
    // Floats on purpose: over thousands of levels, doubles would give other figures.
    private const float RevenueGrowth = 1.05f;
    private const float PriceGrowth = 1.08f;
    private const double TalentBonus = 0.3;
    private const int EveryFloor = -1;
    private const int BeyondLastMileStone = 9999;

    private static readonly (double Revenue, float Seconds, double Price)[] Products =
    [
        (15, 3, 100),
        (80, 5, 450),
        (345, 7, 3360),
        (900, 9, 8900),
        (1670, 12, 17000),
        (3650, 15, 38500),
    ];

    /// <summary>What holds for any other product, whatever the levels and the boosts.</summary>
    private static readonly (double Revenue, float Seconds, double Price) Unknown = (0, 100, 1e9);

    private int speedPowerFromLevel;

    public static IReadOnlyList<int> mileStoneLevel { get; } =
        [30, 50, 100, 150, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000, 1200, 1400, 1600, 1800, 2000, 2500, 3000];

    public bool hasAutoRun { get; private set; }
    public double profitPowerFromTalent { get; private set; } = 1;
    public float speedPowerFromTalent { get; private set; }
    public double costSavingFromTalent { get; private set; }

    private bool IsKnownProduct => productId >= 1 && productId <= Products.Length;

    /// <summary>The coins of one cycle. It also takes stock of the talents, which the time and the price depend on.</summary>
    public double GetRevenue()
    {
        ApplyTalents();
        return IsKnownProduct ? GetRevenue_Internal(Products[productId - 1].Revenue) : Unknown.Revenue;
    }

    public float BaseTime() => IsKnownProduct ? GetTime_Internal(Products[productId - 1].Seconds) : Unknown.Seconds;

    public double GetUpgradeCost(int deltaLv) =>
        IsKnownProduct ? GetUpgradeCost_Internal(Products[productId - 1].Price, deltaLv) : Unknown.Price;

    public double GetRevenue_Internal(double baseValue) =>
        baseValue * Math.Pow(RevenueGrowth, currentLv) * QZ_StaticBuff.PermanentProfitBuff * QZ_StaticBuff.BuffProfit;

    public float GetTime_Internal(float baseValue) =>
        baseValue / (speedPowerFromLevel + 1) / (speedPowerFromTalent + 1)
        / QZ_StaticBuff.BuffSpeed / QZ_StaticBuff.PermanentSpeedBuff;

    /// <summary>The price of that many more levels. The present level counts twice in each one's exponent.</summary>
    public double GetUpgradeCost_Internal(double baseValue, int lvValue) =>
        Enumerable.Range(currentLv, Math.Max(0, lvValue)).Sum(level => baseValue * Math.Pow(PriceGrowth, level + currentLv))
        / (costSavingFromTalent + 1);

    /// <summary>The next milestone. Each one passed after the first speeds the line up.</summary>
    public int CurrentMileStone(out int previousMileStone, out int speedPowerValue)
    {
        var passed = mileStoneLevel.Count(level => level <= currentLv);
        previousMileStone = mileStoneLevel.ElementAtOrDefault(passed - 1);
        speedPowerValue = Math.Max(0, passed - 1);
        return passed < mileStoneLevel.Count ? mileStoneLevel[passed] : BeyondLastMileStone;
    }

    private void ApplyTalents()
    {
        (profitPowerFromTalent, speedPowerFromTalent, costSavingFromTalent) = (1, 0, 0);
        foreach (var id in SaveDataManager.GetProfile().allTalents.Keys)
        {
            if (StaticTalentData.talentMap.TryGetValue(id, out var talent)
                && (talent.floorId == EveryFloor || talent.floorId == cache?.floorId))
            {
                var kind = talent.talentType;
                hasAutoRun |= kind == TalentType.AutoRun;
                profitPowerFromTalent *= kind switch { TalentType.DoubleProfit => 2, TalentType.TripleProfit => 3, _ => 1 };
                costSavingFromTalent += kind == TalentType.LowerCost ? TalentBonus : 0;
                speedPowerFromTalent += kind == TalentType.SpeedUpBy30 ? (float)TalentBonus : 0;
            }
        }
    }
}
