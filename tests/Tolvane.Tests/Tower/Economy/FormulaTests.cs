/*
 * Pins the economy's formulas to worked figures: floor revenue and work, manager multipliers,
 * technologies, level-up costs and milestones. The tests call QZ_Formula and QZ_ProductDetail
 * directly, with no tower running. Technology levels are set first through QZ_LazyUtils, since the
 * formulas read them from shared state rather than take them as arguments. The host made for the
 * test and disposed after it supplies that state.
 */
namespace Tolvane.Tests.Tower;

public sealed class FormulaTests : IDisposable
{
    private readonly ProfileHost _host = ProfileHost.With();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(101, 8, 18)]
    [InlineData(102, 16.032, 150)]
    [InlineData(103, 48.288576384, 2050)]
    [InlineData(104, 194.315550766, 3050)]
    [InlineData(105, 195.874744967, 5050)]
    [InlineData(-101, 8, 2500)]
    public void A_floors_place_decides_its_revenue_and_its_work(int floor, double revenue, float work)
    {
        Assert.Equal(revenue, QZ_Formula.FloorRevenue(floor), precision: 8);
        Assert.Equal(work, QZ_ProductDetail.CalculateRequiredPower(0, floor));
    }

    [Fact]
    public void The_last_floor_is_seventy_steps_up()
    {
        // Revenue starts at 8 and is multiplied by 2, 3, 4 and 1 in turn, with step n adding a
        // factor of 1.002 to the power n: 8 × 2 × 1.002 = 16.032 for floor 102. Seventy steps are
        // 17 rounds of 24 plus a 2 and a 3, and the powers add up to 70 × 71 / 2.
        Assert.Equal(1, QZ_Formula.FloorRevenue(514) / (8 * Math.Pow(24, 17) * 6 * Math.Pow(1.002, 70 * 71 / 2)), precision: 10);
        Assert.Equal(5000 * Math.Pow(2, 70), QZ_ProductDetail.CalculateRequiredPower(0, 514));
    }

    [Fact]
    public void A_managers_figures_grow_with_level_rarity_fusion_and_their_own_technology()
    {
        // The three levels differ, so a formula that read the wrong technology would miss its
        // figure.
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.ProductionPower, 50);
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.AllInc, 100);
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.OfflineInc, 200);

        Assert.Equal(288 * 3 * 1.5, QZ_Formula.CalculateProductionPower_Final(2, 3, 3), precision: 3);
        Assert.Equal(293.4, QZ_Formula.CalculateTips(2, 3, 2), precision: 3);
        // 10.48576 is 1.6 to the fifth power and 1.5876 is 1.26 squared, in line with the
        // arguments 5 and 2.
        Assert.Equal(10.48576 * 1.5876 * 3 * 2, QZ_Formula.CalculateSalesMultipler_Final(2, 5, 3, 2), tolerance: 1e-5);
        Assert.Equal(1.6 * 1.1025 / 10 * 3, QZ_Formula.OfflineMultipler_Final(2, 1, 1, 9), tolerance: 1e-7);
        // Power too large for a float becomes infinity instead of throwing, so whatever divides by
        // it has to cope with that.
        Assert.Equal(float.PositiveInfinity, QZ_Formula.CalculateProductionPower(160, 5, 1));
    }

    [Theory]
    [InlineData(QZ_HQTechId.JobEffect, 1.0999999977648258, 10)]
    [InlineData(QZ_HQTechId.UpgradeCost, 1 / 1.0999999977648258, 10)]
    [InlineData(QZ_HQTechId.CarrierCap, 1, 1)]
    [InlineData(QZ_HQTechId.CustomerSpeed, 1, 1)]
    public void Technologies_at_level_ten(QZ_HQTechId technology, double factor, double percent)
    {
        QZ_LazyUtils.SetTechLv(technology, 10);
        // The odd digits come from 0.01 held as a float: widened to double it is
        // 0.00999999977648258, and ten of those plus 1 give the factor. Upgrade cost uses the
        // inverse, and the last two technologies have no effect here.
        Assert.Equal((factor, percent), (QZ_Formula.GetTechFactor(technology), QZ_Formula.GetTechFactor_Percent(technology)));
    }

    [Fact]
    public void Only_the_floors_own_job_earns_the_job_bonus()
    {
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.JobEffect, 10);
        var bonuses =
            ((int[])[5, 1, 0]).Select(job => QZ_Formula.CalculateSalesExpert(new() { careerId = 5 }, new() { jobId = job }));
        Assert.Equal([1.0999999977648258, 1, 1], bonuses);
    }

    [Theory]
    [InlineData(1, 10, 1)]
    [InlineData(1, 85, 1)]
    [InlineData(1, 85.5, 2)]
    [InlineData(9990, double.PositiveInfinity, 8)]
    [InlineData(9998, double.PositiveInfinity, 1)]
    public void The_most_levels_that_coins_buy(int level, double coins, int levels) =>
        Assert.Equal(levels, QZ_Formula.MaxLevelUp(level, 1, coins));

    [Fact]
    public void A_level_up_is_charged_for_both_of_its_ends_below_the_top_level()
    {
        // The terms grow by half, 18, 27 and 40.5, and a raise of n levels adds up n + 1 of them,
        // so zero levels still cost 18.
        Assert.Equal([18, 45, 85.5], ((int[])[0, 1, 2]).Select(levels => QZ_Formula.CalTotalCostOfUpgrade(1, levels, 1)));
        Assert.Equal(0, QZ_Formula.CalTotalCostOfUpgrade(9999, 5, 1));
    }

    [Theory]
    [InlineData(9, 10, 0, 1, 0, 100)]
    [InlineData(10, 20, 1, 2, 10, 20)]
    [InlineData(34, 35, 2, 1, 20, 200)]
    [InlineData(50, 70, 4, 1, 50, 300)]
    [InlineData(299, 300, 8, 1, 200, 400)]
    [InlineData(300, 400, 9, 2, 300, 20)]
    [InlineData(450, 500, 9, 1, 400, 400)]
    [InlineData(9899, 9900, 9, 1, 9800, 400)]
    [InlineData(9900, -1, 9, 1, -1, 400)]
    public void Milestones(int level, int next, int number, int kind, int previous, int reward)
    {
        // A level that is itself a milestone counts as passed: 10 looks on to 20. From 300 on they
        // come every hundred levels and keep number 9, and at 9900 none is left, which gives -1
        // for both next and previous.
        var found = QZ_Formula.GetNextMilestone(level, out var foundKind, out var foundNumber, out var foundPrevious);
        Assert.Equal((next, number, kind, previous), (found, foundNumber, foundKind, foundPrevious));
        Assert.Equal(reward, QZ_Formula.GetRewardByMilestone(number, kind));
    }
}
