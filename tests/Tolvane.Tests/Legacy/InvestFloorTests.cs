/*
 * Checks the idle-income floors of the tower inside a running game: milestones, prices, the
 * production cycle and talents. Each test sets the coins on the driver's profile, builds a floor
 * through the Floor helper, and then taps its buttons or lets game time pass. _game has to exist
 * before a floor is built, because the helper adds to its stage, and Dispose ends it after each
 * test.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class InvestFloorTests : IDisposable
{
    private readonly GameDriver _game = new(Profiles.PastTutorial);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cycle of 3 seconds is divided by the number of milestones passed, but at least by 1.
    /// Level 30 has passed one and keeps 3 seconds, level 50 has passed two and gets 1.5, and level
    /// 3000 divides by 21. Beyond the last milestone the next one reads 9999.
    /// </summary>
    [Theory]
    [InlineData(29, 0, 30, 3)]
    [InlineData(30, 30, 50, 3)]
    [InlineData(50, 50, 100, 1.5f)]
    [InlineData(3000, 3000, 9999, 3f / 21)]
    public void MilestonesAfterTheFirstShortenTheCycle(int level, int previous, int next, float seconds)
    {
        var floor = Floor(level);
        Assert.Equal((next, previous, seconds), (floor.CurrentMileStone(out var passed, out _), passed, floor.tickTime));
    }

    [Fact]
    public void AnUnknownProductEarnsNothing()
    {
        var floor = Floor(level: 60, product: 7);
        Assert.Equal((0, 100, 1e9), (floor.GetRevenue(), floor.BaseTime(), floor.GetUpgradeCost(1)));
    }

    [Fact]
    public void UnlockingTakesTheLastCoinButAnUpgradeNeedsOneToSpare()
    {
        var floor = Floor(level: 0);
        // Unlocking costs 100, so the first tap does nothing at 99 and the second spends
        // everything.
        _game.Profile.userCoin = 99;
        _game.Tap(floor.unlockButton);
        _game.Profile.userCoin += 1;
        _game.Tap(floor.unlockButton);
        Assert.Equal((1, 0), (floor.currentLv, _game.Profile.userCoin));

        _game.Profile.userCoin = floor.GetUpgradeCost(1);
        Assert.Equal(116.64, _game.Profile.userCoin, 3);
        // Holding exactly the price is not enough: this tap must change nothing, and the next one,
        // with a coin more, leaves that coin over.
        _game.Tap(floor.clickButton);
        _game.Profile.userCoin += 1;
        _game.Tap(floor.clickButton);
        Assert.Equal((2, 1), (floor.cache?.level, Math.Round(_game.Profile.userCoin, 6)));
    }

    [Fact]
    public void TheLargestRateShowsThePriceOfAllAffordableLevelsAndBuysOneFewer()
    {
        var tower = _game.The<QZ_Investment>();
        while (tower.LevelUpRate <= 100)
        {
            tower.ClickUpgradeRate();
        }

        _game.Profile.userCoin = 700;
        var floor = Floor(level: 1);
        // Each level costs 8 % more than the one before, starting at 116.64. Five levels come to
        // about 684.28 and a sixth would pass 700, so the price shown is for five. The label and
        // the tap cover four, which cost about 525.59 and leave 174.
        Assert.Equal(("$684", "Level up x4"), (floor.investCost.Text, floor.upgradeLabel.Text));
        _game.Tap(floor.clickButton);
        Assert.Equal((5, 174), (floor.currentLv, Math.Round(_game.Profile.userCoin)));
    }

    [Fact]
    public void ATapRunsOneCycleAndMovesTheLine()
    {
        var floor = Floor(level: 1);
        // The moving parcel is recognised by sharing its picture with the product icon; Single
        // fails if the floor has none or several.
        var parcel = _game.All<Image>(floor)
            .Single(image => image != floor.productIcon && image.Picture == floor.productIcon.Picture);
        _game.Profile.userCoin = 0;
        _game.Tap(floor.ProductButton);
        _game.Wait(1.5);
        Assert.Equal(0.5, floor.revenueBar.FillAmount, 1);
        // The parcel's path is the width of its parent less its own, so the share of the path
        // covered must match the bar.
        Assert.Equal(floor.revenueBar.FillAmount, parcel.X / (parcel.Parent?.Size.X - parcel.Size.X) ?? 0, 3);
        // Ten seconds would hold several cycles, but one tap pays for just one: 15.75 coins, with
        // the parcel back at the start.
        _game.Wait(10);
        Assert.Equal((15.75, 0), (Math.Round(_game.Profile.userCoin, 4), parcel.X));
    }

    [Fact]
    public void OnlyTalentsOfThisFloorOrOfEveryFloorWorkForIt()
    {
        // The third argument is the floor, with -1 for every floor. Talent 23 belongs to floor 2,
        // so the price below is divided by 1.3 once, not twice.
        StaticTalentData.AddTalent(21, TalentType.SpeedUpBy30, -1, 0);
        StaticTalentData.AddTalent(22, TalentType.LowerCost, 1, 0);
        StaticTalentData.AddTalent(23, TalentType.LowerCost, 2, 0);
        StaticTalentData.AddTalent(24, TalentType.TripleProfit, 1, 0);
        foreach (var id in new[] { 1, 21, 22, 23, 24, 10001 })
        {
            _game.Profile.allTalents[id] = new GameTalent { talentId = id };
        }

        _game.Profile.userCoin = 0;
        var floor = Floor(level: 1);
        Assert.Equal(116.64 / 1.3, floor.GetUpgradeCost(1), 3);

        // Three cycles of 3 / 1.3 s, with no tap. The profit talent is counted but changes no revenue.
        _game.Wait(7.5);
        Assert.Equal((47.25, 3), (Math.Round(_game.Profile.userCoin, 4), floor.profitPowerFromTalent));
    }

    private static QZ_InvestFloor Floor(int level, int product = 1)
    {
        var floor = Stage.Add(new Canvas(SortingOrders.BelowPopups))
            .Add(new QZ_InvestFloor(At.Size(1000, 280), JX_StaticImage.gem));
        // The level comes from the investment record, while the product number selects the
        // revenue, time and price.
        floor.Init(product, new GameInvest(1) { level = level });
        return floor;
    }
}
