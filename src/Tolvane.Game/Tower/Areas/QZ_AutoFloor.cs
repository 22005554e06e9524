namespace Tolvane.Game.Tower;

/// <summary>A floor that is not on screen: a countdown and a heap of coins. Its formulas serve the visible floors too.</summary>
public sealed class QZ_AutoFloor
{
    /// <summary>The seconds that a floor rests after each cycle.</summary>
    public const float Pause = 1.2f;

    /// <summary>What <see cref="QZ_Skill.Profit_Up"/> multiplies a cycle's coins by.</summary>
    public const double ProfitSkillFactor = 2;

    public GameInvest? cacheFloor { get; private set; }

    public GameTalent? cacheTalent { get; private set; }

    /// <summary>The seconds until the next payout.</summary>
    public float salesCD { get; private set; }

    public double storedCoin { get; private set; }

    public int status_AreaId { get; private set; }

    public int status_FloorId { get; private set; }

    public float status_TickTime { get; private set; }

    /// <summary>The coins of one cycle, without the skill: that is asked at each payout.</summary>
    public double status_Revenue { get; private set; }

    public static float BaseTime(int area, int id, GameTalent talent) =>
        GetTime_Internal(QZ_ProductDetail.CalculateRequiredPower(area, id), talent);

    public static float GetTime_Internal(float baseValue, GameTalent talent) =>
        baseValue / QZ_Formula.CalculateProductionPower_Final(talent.level, talent.rarityRank, talent.productionPower)
        / QZ_StaticBuff.BuffSpeed / QZ_StaticBuff.PermanentSpeedBuff;

    /// <summary>The coins of a cycle that ends now.</summary>
    public static double GetRevenue(GameInvest gi, GameTalent talent) =>
        GetRevenueWithoutSkill(gi, talent) * QZ_Formula.CalculateSalesSkill(talent);

    public static double GetRevenueWithoutSkill(GameInvest gi, GameTalent talent) =>
        QZ_Formula.FloorRevenue(gi.floorId) * SalesRules.Power(talent) * QZ_Formula.CalculateSalesExpert(gi, talent);

    public static double GetRevenue_Offline(GameInvest gi, GameTalent talent) =>
        QZ_Formula.FloorRevenue(gi.floorId)
        * QZ_Formula.OfflineMultipler_Final(talent.level, talent.rarityRank, talent.offlineSales, talent.fusion)
        * QZ_Formula.CalculateSalesExpert(gi, talent);

    public static bool CheckSkillActive(GameInvest? gi, GameTalent? talent, QZ_Skill skillId) =>
        talent?.skillType == (int)skillId && QZ_TimeUtils.NowUTC() <= SkillEnd(talent);

    /// <summary>When the last use of a talent's skill runs out.</summary>
    public static DateTime SkillEnd(GameTalent talent) =>
        new DateTime(talent.skillUsedTime, DateTimeKind.Utc).AddSeconds(QZ_StaticSkill.GetSkillDuration_Final(talent));

    public void Setup(GameInvest gi)
    {
        (cacheFloor, cacheTalent, storedCoin) = (gi, QZ_LazyUtils.GetFloorTalent(gi), gi.Coin_Floor);
        (status_AreaId, status_FloorId) = (QZ_LazyUtils.AreaOfFloor(gi.floorId), QZ_LazyUtils.FloorNumber(gi.floorId));
        if (cacheTalent is not null)
        {
            status_TickTime = BaseTime(status_AreaId, gi.floorId, cacheTalent);
            status_Revenue = GetRevenueWithoutSkill(gi, cacheTalent);
        }
    }

    public void Run(float delta)
    {
        if (cacheTalent is null || (salesCD -= delta) > 0)
        {
            return;
        }

        salesCD = status_TickTime + Pause;
        var factor = CheckSkillActive(cacheFloor, cacheTalent, QZ_Skill.Profit_Up) ? ProfitSkillFactor : 1;
        storedCoin = StaticHelper.CapCoins(storedCoin + (status_Revenue * factor));
    }

    /// <summary>Makes the work take this many times as long, that of the running cycle too.</summary>
    public void ScaleWork(float factor)
    {
        salesCD += Math.Min(salesCD, status_TickTime) * (factor - 1);
        status_TickTime *= factor;
    }

    public void TakeRevenue(double coin) => storedCoin -= coin;

    public void SaveCoinToProfile() => cacheFloor?.Coin_Floor = storedCoin;

    public double GetTimeRevenue(float seconds) => cacheTalent is null ? 0 : status_Revenue * CyclesIn(seconds);

    public double GetOfflineRevenue(float seconds) =>
        cacheFloor is null || cacheTalent is null ? 0 : GetRevenue_Offline(cacheFloor, cacheTalent) * CyclesIn(seconds);

    public double GetTotalRevenue() => storedCoin;

    public int GetID() => cacheFloor?.floorId ?? 0;

    private float CyclesIn(float seconds) => seconds / (status_TickTime + Pause);
}
