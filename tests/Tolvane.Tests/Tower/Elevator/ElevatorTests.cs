/*
 * Drives the elevator of the visible tower: a car that collects coins from the floors, a warehouse
 * that stores them and customers who buy them. Start builds a tower whose floors make nothing, so
 * coins move only by car and by purchase and the sums can be traced. The tests then wait for a
 * state of the car or a customer and compare amounts, times or positions. Two tests use a tower
 * with two areas instead, because they have to change or choose the one shown.
 */
namespace Tolvane.Tests.Tower;

public class ElevatorTests
{
    [Fact]
    public void TheCarLoadsUntilFullAndKeepsWhatTheWarehouseCannotTake()
    {
        using var game = Start(onFloors: [600, 3000, 300]);
        var elevator = game.Tower.elevator;
        QZ_MallArea.instance!.Active = false;
        // With the area inactive and the waiting customers gone, nobody buys, so the warehouse can
        // fill up.
        elevator.customerHolder.DestroyChildren();

        game.WaitUntil(() => elevator.nextFloor == 2);
        var left = GameTime.Now;
        game.WaitUntil(() => elevator.pause);
        Assert.Equal(1 / 0.36, GameTime.Now - left, 0.04);

        // A floor gives up to a whole car's worth, even to a car that is partly loaded.
        game.WaitUntil(() => !elevator.moveDown);
        Assert.Equal([0, 2000, 300], game.Tower.listOfPanel.Select(panel => panel.salesBox.exist));
        // The car holds 1000. With 600 aboard it still has room, so it stops at the second floor,
        // takes a full 1000 there and turns back with 1600.
        Assert.Equal((1600, "$1.6K"), (elevator.totalLoad, elevator.salesLabel.Text));
        Assert.True(elevator.productInElevators[5].Active);

        game.Wait(60);
        // The second trip brings another 1000 from the middle floor. The warehouse has 1600 and
        // takes 400 up to its limit of 2000, which leaves 600 in the car and keeps it waiting at
        // the top.
        Assert.Equal((2000, 600), (elevator.totalStorage, elevator.totalLoad));
        Assert.Equal((QZ_Elevator.startY, true), (elevator.rectTransform.Y, elevator.fullStorageBar.Active));

        QZ_MallArea.instance.Active = true;
        game.WaitUntil(() => elevator.moveDown, 120);
        // Purchases make room again, and the car sets off only after the last of its load is
        // stored.
        Assert.Equal(0, elevator.totalLoad);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void CustomersBuyTheStockOnceAndPayForIt(bool isBoosted, int factor)
    {
        using var game = Start(onFloors: []);
        var elevator = game.Tower.elevator;
        game.Profile.investmentMap[-101].Coin_Storage = 1000;
        // The stock went into the profile after the game had started, so the off-screen area has
        // to read it first and the elevator is synced from there afterwards.
        QZ_AutoArea.instance!.setRoom();
        elevator.SyncAutoEle();
        QZ_StaticBuff.AddCountDownBuff(isBoosted ? 1 : 0, QZ_StaticBuff.PROFIT);

        var mostCustomers = 0;
        game.WaitUntil(
            () =>
            {
                mostCustomers = Math.Max(mostCustomers, elevator.customerHolder.Children.Count);
                // Stock is a double sold off in portions, so it may end a hair away from zero.
                return elevator.totalStorage < 1e-9;
            },
            120);
        // Ten more seconds show that customers who find the warehouse empty add nothing to the
        // coins.
        game.Wait(10);

        Assert.Equal(100 + (1000 * factor), game.Profile.userCoin, 1e-6);
        Assert.InRange(mostCustomers, 2, 3);
        Assert.Equal(elevator.customerHolder.Children.Count, QZ_MallArea.instance!.currentCustomer);
    }

    [Fact]
    public void TheFloorManagersSkillsShortenLoadsAndPurchasesEvenWhileAnotherPageShows()
    {
        using var game = Start(onFloors: [1e6, 0]);
        var elevator = game.Tower.elevator;
        game.GoToPage(HomePage.Stocks);
        foreach (var (floor, skill) in new[] { (101, QZ_Skill.Loading_Speed_Up), (102, QZ_Skill.Sales_Speed_Up) })
        {
            // Used tomorrow, so that it runs for the whole test.
            var used = QZ_TimeUtils.NowUTC().AddDays(1).Ticks;
            var manager = new GameTalent { talentId = floor - 100, skillType = (int)skill, skillUsedTime = used };
            Profiles.Assign(game.Profile, manager, floor);
        }

        game.WaitUntil(() => !elevator.moveDown);
        // Waiting for the car to return and stop again gives a load that began with the skill
        // already running. The first floor's million coins fill the car in that one stop.
        game.WaitUntil(() => elevator is { moveDown: true, pause: true }, 30);
        var arrived = GameTime.Now;
        game.WaitUntil(() => !elevator.moveDown);
        // A full load of 1000 at 400 a second takes 2.5 seconds, and the skill divides that by 1.2
        // to about 2.08.
        Assert.Equal(1000 / 400.0 / 1.2, GameTime.Now - arrived, 0.04);

        game.WaitUntil(() => Buyer() is not null, 60);
        Assert.Equal(Buyer()!.maxCapToBuy / QZ_Elevator.salesSpeed / 1.2, Buyer()!.waitTime, 0.001);

        QZ_Customer? Buyer() => elevator.customerHolder.Children.OfType<QZ_Customer>().FirstOrDefault(one => one.needWait);
    }

    [Fact]
    public void ACarWithNoFloorToVisitWaitsForTheFirst()
    {
        using var game = Start(onFloors: []);
        var elevator = game.Tower.elevator;
        game.Wait(2.5);
        Assert.Equal((true, QZ_Elevator.startY), (elevator.pause, elevator.rectTransform.Y));
        game.BuyFloor();
        // The waiting car notices a new floor within about a second, without being told of it.
        game.WaitUntil(() => elevator.moveDown, 1.1);
    }

    [Fact]
    public void ASaleDoesNotFollowThePlayerToAnotherArea()
    {
        using var game = new GameDriver(() => Profiles.SmallTowers(areas: 2, floors: 1));
        var labels = game.Tower.elevator.cashInLabels;
        game.WaitUntil(() => labels.Any(label => label.Alpha > 0));

        AreaChange.GoTo(QZ_MallArea.currentLocation == 1 ? 2 : 1);
        game.Wait(0.1);

        Assert.All(labels, label => Assert.Equal(0, label.Alpha));
    }

    [Fact]
    public void WithoutAManagerTheCarStandsAndCustomersLeaveEmptyHanded()
    {
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTowers(areas: 2, floors: 1);
            (profile.investmentMap[-101].runTalentId, profile.investmentMap[-101].Coin_Storage) = (GameInvest.NoManager, 500);
            return profile;
        });
        // The profile has two areas, so the one without an elevator manager is chosen explicitly.
        AreaChange.GoTo(1);
        var elevator = game.Tower.elevator;

        game.WaitUntil(() => elevator.customerHolder.Children.Count > 0);
        var customer = elevator.customerHolder.Children[0];
        var arrived = GameTime.Now;
        game.WaitUntil(() => customer.IsDestroyed);

        // The customer walks in for 1.75 seconds, waits 2 and walks out for another 1.75.
        Assert.Equal(1.75 + 2 + 1.75, GameTime.Now - arrived, 0.1);
        Assert.Equal((500, QZ_Elevator.startY), (elevator.totalStorage, elevator.rectTransform.Y));
        Assert.Equal((false, true), (elevator.Sales_LvBox.Active, elevator.assignManagerButton.Active));
        Assert.Null(elevator.character);
    }

    /// <summary>One area at warehouse level 1, whose floors hold coins but make none.</summary>
    private static GameDriver Start(double[] onFloors) => new(() =>
    {
        // The length of the array sets the number of floors, so an empty one builds a tower with
        // none.
        var profile = Profiles.SmallTowers(areas: 1, onFloors.Length);
        foreach (var (index, coins) in onFloors.Index())
        {
            var floor = profile.investmentMap[101 + index];
            (floor.Coin_Floor, floor.runTalentId) = (coins, GameInvest.NoManager);
        }

        return profile;
    });
}
