/*
 * Checks how a floor turns its manager's work into coins, both on screen in area 1 and while area
 * 2 is shown. Start leaves the elevator without a manager so that the stock on the floor only
 * grows. NextPayout waits for that growth, reading the stock from the panel or from QZ_AutoArea
 * according to the area shown, and CycleSeconds times two payouts in a row. Skills, boosts and
 * clock changes are then judged by the size and the spacing of the payouts.
 */
namespace Tolvane.Tests.Tower;

public class ProductionTests
{
    /// <summary>
    /// Payouts are noticed at whole frames, so both ends of a measured cycle may be off by one.
    /// </summary>
    private const double TwoFrames = 2 * GameTime.Step;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheProfitSkillDoublesOnceAndOnlyWhileItRuns(bool isOnScreen)
    {
        using var game = Start(QZ_Skill.Profit_Up);
        var plain = game.Tower.listOfPanel[0].GetRevenue();
        game.UseSkill(1);

        // Both ways work the revenue out anew while the skill runs.
        game.Tower.RefreshAllInvestment();
        AreaChange.GoTo(isOnScreen ? 1 : 2);
        Assert.Equal(2 * plain, NextPayout(game).Coins, 1e-6);

        // The skill lasts 20 seconds from its use, so by now it has run out.
        game.Wait(20);
        Assert.Equal(plain, NextPayout(game).Coins, 1e-6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CycleTimesFollowTheSpeedBoost(bool isOnScreen)
    {
        using var game = Start(QZ_Skill.Profit_Up);
        var work = game.Tower.listOfPanel[0].BaseTime();
        AreaChange.GoTo(isOnScreen ? 1 : 2);
        Assert.Equal(work + 1.2, CycleSeconds(game), TwoFrames);

        QZ_LazyUtils.SetUserCountDown(QZ_StaticBuff.SPEED, QZ_TimeUtils.NowUTC().AddSeconds(20).Ticks);
        game.Wait(1.1);
        // The boost halves the work alone; the 1.2 seconds between two cycles stay as they are.
        Assert.Equal((work / 2) + 1.2, CycleSeconds(game), TwoFrames);

        game.Wait(20);
        Assert.Equal(work + 1.2, CycleSeconds(game), TwoFrames);
    }

    [Fact]
    public void ASkillRunsThenCoolsUntilTenMinutesAfterItsUseWhateverIsRefreshed()
    {
        using var game = Start(QZ_Skill.Speed_Up);
        var panel = game.Tower.listOfPanel[0];
        var used = GameTime.Now;
        game.UseSkill(1);
        // The speed skill cuts the work to a third, again without touching the 1.2 seconds.
        Assert.Equal((panel.tickTime / 3) + 1.2, CycleSeconds(game), TwoFrames);

        game.Wait(21);
        game.Tower.RefreshAllInvestment();
        Assert.Equal((false, true, true), (panel.skillButton.Active, panel.Skill_Black.IsRunning, panel.Skill_Timer.Active));
        Assert.StartsWith("9M ", panel.Skill_Timer.Text);
        // A click during the cooldown must do nothing: the next cycle still has its full length.
        panel.OnClickUseSkill();
        Assert.Equal(panel.tickTime + 1.2, CycleSeconds(game), TwoFrames);

        game.WaitUntil(() => panel.skillButton.Active, 600);
        Assert.InRange(GameTime.Now - used, 600, 601.2);
        game.UseSkill(1);
        Assert.True(panel.CheckSkillActive(QZ_Skill.Speed_Up));
    }

    [Fact]
    public void EvenAnUnannouncedCoinChangeShowsAtOnceWhatCanBeBought()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var button = game.Tower.listOfPanel[0].upgradeButton;
        var affordable = button.Swatch;

        StaticHelper.AddOrReduceCoin(-game.Profile.userCoin, notify: false);
        // No frame is stepped in between, so the button has to change within the call itself.
        Assert.NotEqual(affordable, button.Swatch);
    }

    [Fact]
    public void TheHourlyProfitKeepsRisingButStaysFiniteWhenProductionPowerOverflows()
    {
        using var game = Start(QZ_Skill.Profit_Up);
        var manager = QZ_LazyUtils.GetFloorTalent(101)!;
        List<double> profits = [];
        // The loop counts with the level of the manager in the profile, so each sum sees the new
        // value and the level is 450 afterwards.
        for (manager.level = 100; manager.level <= 400; manager.level += 50)
        {
            profits.Add(CalcUtils.OneHourProfit());
        }

        // Infinite power brings the work time down to zero.
        Assert.Equal(0, game.Tower.listOfPanel[0].BaseTime());
        // Filtering, removing doubles and sorting leave the list unchanged only if its sums are
        // finite and strictly rising.
        Assert.Equal(profits.Where(double.IsFinite).Distinct().Order(), profits);
    }

    [Fact]
    public void AClockSetBackAfterACooldownLeavesTheSkillReadyAndItsButtonWorking()
    {
        using var game = Start(QZ_Skill.Speed_Up);
        game.UseSkill(1);
        game.Sleep(TimeSpan.FromMinutes(11));
        game.CollectOfflineBonus();
        game.Wait(1);
        game.Tower.RefreshAllInvestment();
        // The clock now stands about six minutes after the use, inside the ten-minute cooldown,
        // yet a skill that has already become ready must stay so.
        game.Sleep(TimeSpan.FromMinutes(-5));
        game.Wait(1);
        game.UseSkill(1);
        Assert.True(game.Tower.listOfPanel[0].CheckSkillActive(QZ_Skill.Speed_Up));
    }

    [Fact]
    public void AFloorWhoseManagerLeftKeepsItsCoinsAndEarnsNothing()
    {
        using var game = Start(QZ_Skill.Profit_Up);
        var panel = game.Tower.listOfPanel[0];
        NextPayout(game);
        // The hourly figure divides by the work time alone, without the 1.2 seconds between
        // cycles.
        Assert.Equal(panel.internalRevenue * 3600 / panel.tickTime, CalcUtils.OneHourProfit(), 1e-3);

        var stock = panel.salesBox.exist;
        panel.RefreshAllData(null);
        game.Wait(10);

        Assert.Equal((stock, 0), (panel.salesBox.exist, CalcUtils.OneHourProfit()));
        Assert.Null(panel.character);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(50, 3)]
    [InlineData(500, 7)]
    public void TheStackGrowsWithTheStockAndGoesWhenItIsEmpty(double coins, int shown)
    {
        using var host = new HeadlessHost();
        var stack = Stage.Add(new QZ_SalesBoxes(At.Size(180, 180)));
        stack.AddValue(coins);
        stack.ReduceLoad(0.5);
        host.Wait(1);
        Assert.Equal(shown, stack.boxes.Count(box => box.Active));

        // Half a coin is gone already, so this takes more than is left; the stock must stop at
        // zero and not go below.
        stack.ReduceLoad(coins);
        host.Step();
        Assert.Equal((0, 0, "$0"), (stack.boxes.Count(box => box.Active), stack.exist, stack.value.Text));
    }

    /// <summary>Shows area 1, whose one floor has a manager with the skill and whose elevator takes nothing away.</summary>
    private static GameDriver Start(QZ_Skill skill)
    {
        var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTowers(areas: 2, floors: 1);
            profile.investmentMap[-101].runTalentId = GameInvest.NoManager;
            // Talent 11001 brings the profit skill and 11002 the speed skill; any other argument
            // would also end up with 11002.
            Profiles.Assign(profile, QZ_StaticTalent.CloneObject(skill == QZ_Skill.Profit_Up ? 11001 : 11002), 101);
            return profile;
        });
        AreaChange.GoTo(1);
        return game;
    }

    /// <summary>
    /// Works only while nothing lowers the stock, since a payout is recognised by the stock
    /// exceeding its value at the call.
    /// </summary>
    private static (double Coins, double Time) NextPayout(GameDriver game)
    {
        var before = Stock();
        game.WaitUntil(() => Stock() > before);
        return (Stock() - before, GameTime.Now);

        static double Stock() => QZ_MallArea.currentLocation == 1
            ? QZ_Investment.instance!.listOfPanel[0].salesBox.exist
            : QZ_AutoArea.instance!.AllFloor[101].storedCoin;
    }

    /// <summary>
    /// Operands are evaluated left to right, so the first payout's time is subtracted from the
    /// second's. The cycle already under way at the call is thereby left out.
    /// </summary>
    private static double CycleSeconds(GameDriver game) => -NextPayout(game).Time + NextPayout(game).Time;
}
