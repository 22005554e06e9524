namespace Tolvane.Game.Tower;

/// <summary>
/// The economy: what managers and floors earn, and how technologies and skills scale it. The balance rests on these exact
/// number types and on the order of the operations; production power is single precision, and infinite at high levels.
/// </summary>
public static partial class QZ_Formula
{
    private const double TechStep = 0.01f;
    private const float AreaSkillStep = 0.2f;
    private const double FirstFloorRevenue = 8;

    /// <summary>Revenue by a floor's place in the unlock order, worked out once since every cycle asks for it.</summary>
    private static readonly double[] RevenueByPlace = BuildRevenues();

    private static ReadOnlySpan<double> RevenueByFloorNumber =>
        [0, 8, 24, 102, 208, 720, 2300, 7900, 25500, 25500, 77800, 236000, 726000, 2400000, 2400000];

    public static float CalculateProductionPower(int level, int rarity, double baseValue) =>
        2 * MathF.Pow(4, rarity) * PowerGrowth(level, rarity) * (float)baseValue;

    public static float CalculateProductionPower_Final(int level, int rarity, double baseValue) =>
        CalculateProductionPower(level, rarity, baseValue) * (float)GetTechFactor(QZ_HQTechId.ProductionPower);

    public static float CalculateTips(int level, int rarity, double baseValue) =>
        (MathF.Pow(4, rarity) * PowerGrowth(level, rarity) + 0.2f) * (float)baseValue + 5;

    public static double CalculateSalesMultipler(int level, int rarity, double baseValue, int _fusion) =>
        SalesGrowth(level, rarity, _fusion) * baseValue;

    public static double CalculateSalesMultipler_Final(int level, int rarity, double baseValue, int _fusion) =>
        CalculateSalesMultipler(level, rarity, baseValue, _fusion) * GetTechFactor(QZ_HQTechId.AllInc);

    public static double OfflineMultipler(int level, int rarity, double baseValue, int _fusion) =>
        SalesGrowth(level, rarity, _fusion) / 10 * baseValue;

    public static double OfflineMultipler_Final(int level, int rarity, double baseValue, int _fusion) =>
        OfflineMultipler(level, rarity, baseValue, _fusion) * GetTechFactor(QZ_HQTechId.OfflineInc);

    public static double CalculateSalesSkill(GameTalent _gt) =>
        QZ_LazyUtils.GetTalentSkillExist(_gt, (int)QZ_Skill.Profit_Up) ? 2 : 1;

    /// <summary>The bonus of a manager whose job is the floor's.</summary>
    public static double CalculateSalesExpert(GameInvest _gi, GameTalent _gt) =>
        _gi.careerId == _gt.jobId ? GetTechFactor(QZ_HQTechId.JobEffect) : 1;

    /// <summary>What one production cycle of a floor earns before its manager's multipliers.</summary>
    public static double FloorRevenue(int _floorId) => RevenueByPlace[Math.Max(0, QZ_StaticInvest.FloorIdToQueueId(_floorId))];

    /// <summary>The older revenue table, by area and floor number.</summary>
    public static double FloorRevenue(int _area, int floorId) =>
        floorId >= 0 && floorId < RevenueByFloorNumber.Length ? RevenueByFloorNumber[floorId] * _area : 0;

    public static double GetTechFactor(int _id) => GetTechFactor((QZ_HQTechId)_id);

    public static double GetTechFactor(QZ_HQTechId _id)
    {
        var factor = HasEffect(_id) ? 1 + TechStep * GetTechFactor_Percent(_id) : 1;
        return _id == QZ_HQTechId.UpgradeCost ? 1 / factor : factor;
    }

    public static double GetTechFactor_Percent(int _id) => GetTechFactor_Percent((QZ_HQTechId)_id);

    public static double GetTechFactor_Percent(QZ_HQTechId _id) => HasEffect(_id) ? (float)QZ_LazyUtils.GetTechLv(_id) : 1;

    public static float GetAreaLoadSkillScale() => GetAreaLoadSkillScale(QZ_MallArea.currentLocation);

    /// <summary>The share of the elevator's loading time that the floor managers' running skills leave.</summary>
    public static float GetAreaLoadSkillScale(int _area) => AreaSkillScale(_area, QZ_Skill.Loading_Speed_Up);

    public static float GetAreaSalesSkillScale() => (float)GetAreaSalesSkillScale(QZ_MallArea.currentLocation);

    /// <summary>The share of a customer's time at the counter that the floor managers' running skills leave.</summary>
    public static double GetAreaSalesSkillScale(int _area) => AreaSkillScale(_area, QZ_Skill.Sales_Speed_Up);

    private static bool HasEffect(QZ_HQTechId technology) =>
        technology is >= QZ_HQTechId.AllInc and <= QZ_HQTechId.SkillDuration and not QZ_HQTechId.CarrierCap;

    private static float PowerGrowth(int level, int rarity) => MathF.Pow(rarity * 0.1f + 1.2f, level);

    private static double SalesGrowth(int level, int rarity, int fusion) =>
        Math.Pow(1.6, rarity) * Math.Pow((fusion * 0.005 * rarity + 1) * (rarity - 1) * 0.05 + 1.05, level);

    private static float AreaSkillScale(int area, QZ_Skill skill)
    {
        float speed = 1;
        for (var floor = 1; floor <= QZ_LazyUtils.floorOfBranch; floor++)
        {
            if (QZ_LazyUtils.GetFloorSkillExist(area, floor, (int)skill))
            {
                speed += AreaSkillStep;
            }
        }

        return 1 / speed;
    }

    private static double[] BuildRevenues()
    {
        var revenues = new double[QZ_StaticInvest.PlaceCount];
        revenues[0] = FirstFloorRevenue;
        for (var place = 1; place < revenues.Length; place++)
        {
            revenues[place] = revenues[place - 1] * (place % 4 + 1) * Math.Pow(1.002, place);
        }

        return revenues;
    }
}
