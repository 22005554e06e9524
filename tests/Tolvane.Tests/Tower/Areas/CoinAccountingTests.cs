/*
 * Plays whole companies through a driven game and checks that coins are neither lost, doubled nor
 * pushed past StaticHelper.MostCoins. Some tests start from extreme profiles, with revenues that
 * overflow or heaps at the ceiling, and compare wallet and stock before and after. Others use the
 * small Company profile and the nested Books, which adds up the revenue of each finished cycle and
 * compares it with the coins in the game after every frame. Books keeps its total across restarts,
 * so AwaitStart has to follow each one before play goes on.
 */
namespace Tolvane.Tests.Tower;

public class CoinAccountingTests
{
    /// <summary>
    /// Absolute, in coins. It forgives the rounding that builds up when many doubles are added in a
    /// different order from the game's.
    /// </summary>
    private const double Tolerance = 1e-3;

    [Fact]
    public void IncomeThatOverflowsStopsAtTheCeilingAndCanStillBeSpent()
    {
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTowers(areas: 2, floors: 1);
            profile.allTalents.Values.ToList().ForEach(talent => (talent.level, talent.fusion) = (QZ_Formula.MAX_LEVEL, 500));
            return profile;
        });
        // Proves the premise: one cycle's revenue is already infinite, so the finite wallet below
        // can only come from capping.
        Assert.Equal(double.PositiveInfinity, game.Tower.listOfPanel[0].GetRevenue());
        game.Sleep(TimeSpan.FromHours(1));
        game.CollectOfflineBonus();
        game.WaitUntil(() => game.Banner.IsSettled);
        game.Restart();

        Assert.Equal((StaticHelper.MostCoins, StaticHelper.MostCoins), (game.Profile.userCoin, game.Profile.totalWealth));
        Assert.True(double.IsFinite(Holdings.CoinsUnderWay(game)));
        // Spending the whole ceiling has to leave exactly 0. An infinite balance would stay
        // infinite here.
        StaticHelper.AddOrReduceCoin(-StaticHelper.MostCoins, notify: true);
        Assert.Equal(0, game.Profile.userCoin);
    }

    [Fact]
    public void ACompanyAtTheCeilingKeepsEveryHeapWithinItAndLosesNothingAsItSellsRestartsAndQuits()
    {
        // Managers and warehouses whose powers and capacities no double holds, and coins in every kind of heap.
        using var game = new GameDriver(new GameOptions
        {
            WaitsForHome = false,
            Profile = () =>
            {
                var profile = Profiles.SmallTowers(areas: 2, floors: 2);
                profile.allTalents.Values.ToList().ForEach(talent => (talent.level, talent.fusion) = (QZ_Formula.MAX_LEVEL, 500));
                (profile.userCoin, profile.totalWealth) = (StaticHelper.MostCoins, StaticHelper.MostCoins);
                foreach (var area in profile.unlockedBranch)
                {
                    profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(area)] = QZ_Formula.MAX_LEVEL;
                    // Half the ceiling in the car and half in storage add up to exactly the
                    // ceiling, so the two heaps have no room left between them when the car
                    // unloads.
                    var elevator = profile.investmentMap[QZ_LazyUtils.ElevatorId(area)];
                    (elevator.Coin_Carrier, elevator.Coin_Storage) = (StaticHelper.MostCoins / 2, StaticHelper.MostCoins / 2);
                }

                return profile;
            },
        });
        game.AwaitHome();

        // Several rounds, so that each restart begins from a state that the game itself saved, not
        // from the prepared profile.
        for (var round = 0; round < 3; round++)
        {
            game.Wait(30);
            SaveDataManager.SaveNow();
            var heaps = game.Profile.investmentMap.Values.SelectMany(post => new[] { post.Coin_Floor, post.Coin_Carrier, post.Coin_Storage });
            Assert.All(heaps, heap => Assert.InRange(heap, 0, StaticHelper.MostCoins));
            Assert.Equal(StaticHelper.MostCoins, game.Profile.userCoin);

            // Must be taken before the restart, since it is the record that the reloaded game is
            // compared with.
            var before = new Holdings(game);
            game.Restart();
            game.WaitUntil(() => DontDestroy.isReady);
            Assert.Empty(before.LostBy(new(game)));
        }

        // Once the player spends, the counters sell what waited for room.
        var stock = Holdings.CoinsUnderWay(game);
        StaticHelper.AddOrReduceCoin(-StaticHelper.MostCoins, notify: true);
        game.Wait(30);
        Assert.True(game.Profile.userCoin > 0, "The counters sell nothing.");
        // The wallet was emptied just before, so what it holds now came out of the stock. The sum
        // may exceed the old stock because the floors go on producing, but it may not fall below
        // it.
        Assert.True(Holdings.CoinsUnderWay(game) + game.Profile.userCoin >= stock, "Coins were lost on their way.");
    }

    [Fact]
    public void EveryCoinIsAccountedForAcrossAreaChangesAutosavesAndRestarts()
    {
        // Without waiting for home, the books can start in the first frame that has a profile and
        // miss no cycle.
        using var game = new GameDriver(new GameOptions { Profile = Company, WaitsForHome = false });
        var books = new Books(game);
        books.AwaitStart();
        var tower = game.Tower;

        // Area changes in the middle of a load, an unload and a purchase, with autosaves between them.
        (int Area, Func<bool> IsBusy)[] trips =
        [
            (1, () => tower.elevator is { progressBarHolder.Active: true, moveDown: true }),
            (2, () => tower.elevator is { progressBarHolder.Active: true, moveDown: false }),
            (1, () => tower.elevator.totalInLooting > 0),
        ];
        // Each trip leaves at the very moment its condition becomes true. The check straight after
        // the change shows that the coins in the car or in a customer's hands were put back
        // somewhere they count.
        foreach (var (area, isBusy) in trips)
        {
            books.Play(40);
            books.PlayUntil(isBusy);
            AreaChange.GoTo(area);
            books.Check();
            Assert.Equal(0, tower.elevator.totalInLooting);
        }

        // A refresh rebuilds the tower without an area change, and the restart that follows is an
        // orderly one. The running total has to match after both.
        books.Play(20);
        tower.RefreshTower();
        books.Play(7);
        game.Restart();
        books.AwaitStart();

        // A crash loses what came after the last save, which must therefore show one single moment.
        books.Play(17);
        SaveDataManager.SaveNow();
        game.Restart(inOrder: false);
        books.AwaitStart();
        books.Play(10);

        Assert.True(game.Profile.totalWealth > 1000, "Customers must have bought, or the books prove little.");
    }

    [Fact]
    public void AManagerWhoArrivesAtALongLoadDoesNotLoadItTwice()
    {
        using var game = new GameDriver(new GameOptions { Profile = Company, WaitsForHome = false });
        var books = new Books(game);
        books.AwaitStart();
        AreaChange.GoTo(1);
        // The manager has to be remembered here, because the next call takes him away and he is
        // needed again later.
        var (elevator, manager) = (game.Tower.elevator, game.Tower.elevator.cacheTalent);
        elevator.RefreshAllData(null);

        // More than a second's loading, which outlasts the wait that every new manager starts with.
        books.PlayUntil(() => game.Tower.listOfPanel[0].salesBox.exist > 600);
        elevator.RefreshAllData(manager);
        books.Play(1.1);
        books.PlayUntil(() => elevator is { progressBarHolder.Active: true, moveDown: true });

        // Takes the manager away in the middle of the load and returns him a tenth of a second
        // later. If the same load were credited twice, the check after one of the following frames
        // would find more coins than were produced.
        elevator.RefreshAllData(null);
        books.Play(0.1);
        elevator.RefreshAllData(manager);
        books.Play(10);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRunningTowerLeavesADownloadAlone(bool isStopped)
    {
        using var game = new GameDriver(Company);
        // Waits for a purchase under way, so that the old tower still has coins to settle when the
        // download arrives.
        game.WaitUntil(() => game.Tower.elevator.totalInLooting > 0, 120);
        Assert.True(SaveDataManager.AdoptDownload(Profiles.LateGame()));
        // The pattern also matches copies set aside under a .replaced- name. Single fails unless
        // exactly one live profile file remains.
        var path = Directory.GetFiles(game.DataFolder, SaveDataManager.ProfileFile + "*").Single(file => !file.Contains(".replaced-"));
        var downloaded = File.ReadAllBytes(path);
        // In this row the old tower is also torn down by hand, as these steps must not write its
        // state over the download either.
        if (isStopped)
        {
            QZ_MallArea.instance?.StopAutoSave();
            QZ_AutoArea.instance?.GoRestart();
            game.Tower.RemoveTower();
            game.Tower.elevator.GoRestart();
        }

        // The long wait and the quit both give the old game occasion to save, and the file must
        // keep its bytes through both.
        game.Wait(160);
        game.Quit();

        Assert.Equal(downloaded, File.ReadAllBytes(path));
    }

    // A profit boost runs, and the customers of the counter buy all that there is. In the first row they pay at once, and
    // the boost's double payment leaves room for half as much stock as the room in the wallet. In the second a customer
    // takes seconds at the counter, and the wallet fills meanwhile.
    [Theory]
    [InlineData(0.6e300, 1e300, 0)]
    [InlineData(0, 1e39, StaticHelper.MostCoins)]
    public void TheCounterSellsOnlyWhatTheWalletHasRoomForAndDropsNoCoin(double wallet, double stock, double filledDuringAPurchase)
    {
        var isSlow = filledDuringAPurchase > 0;
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTowers(areas: 1, floors: 1);
            // With no manager and an empty box on the only floor, nothing refills the counter, so
            // its stock changes through sales alone.
            var floor = profile.investmentMap[101];
            (floor.runTalentId, floor.Coin_Floor, profile.userCoin) = (GameInvest.NoManager, 0, wallet);
            profile.investmentMap[-101].Coin_Storage = stock;
            profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(1)] = QZ_Formula.MAX_LEVEL;
            // The countdown holds the UTC ticks at which the boost ends. An hour outlasts the
            // test, so the factor stays 2 throughout.
            profile.userCountDown[(int)QZ_CountDownId.ProfitX2] = Device.Clock.GetUtcNow().AddHours(1).UtcTicks;
            var seller = profile.allTalents[profile.investmentMap[-101].runTalentId];
            if (isSlow)
            {
                // About 5e38 coins a customer, sold in about five seconds.
                (seller.level, seller.fusion) = (1, 0);
                // Dividing the wanted figure by what the formula yields for 1 cancels the seller's
                // rarity, so the power comes out near 1e38 for any seller.
                seller.tipsPower = 1e38 / QZ_Formula.CalculateProductionPower(1, seller.rarityRank, 1);
                seller.salesMultipler = 1e37 / QZ_Formula.CalculateSalesMultipler(1, seller.rarityRank, 1, 0);
            }
            else
            {
                seller.level = QZ_Formula.MAX_LEVEL;
            }

            return profile;
        });
        var counter = game.Tower.elevator;
        // The sums below subtract these starting values, so they must hold before the first sale.
        Assert.Equal((2, wallet, stock), (QZ_StaticBuff.ProfitFactor, game.Profile.userCoin, counter.TotalStorage));

        // A fast sale can be over within a frame and never show coins in hand, so a drop in stock
        // counts as a start too.
        game.WaitUntil(() => counter.TotalInLooting > 0 || counter.TotalStorage < stock);
        // Adds nothing in the first row. In the second it fills the wallet while the customer is
        // still at the counter.
        StaticHelper.AddOrReduceCoin(filledDuringAPurchase, notify: true);
        game.WaitUntil(() => counter.TotalInLooting == 0, isSlow ? 30 : 1);
        game.Wait(2);

        var (taken, sold) = (game.Profile.userCoin - wallet - filledDuringAPurchase, stock - counter.TotalStorage);
        Assert.True(
            Math.Abs(taken - (2 * sold)) <= 1e-9 * taken,
            $"The wallet took {taken:E3} coins for {sold:E3} coins of stock sold at twice their worth.");
        // In the slow row the purchase has to end unpaid, with its stock back on the counter.
        // Doubles near 1e300 lie about 1.5e284 apart, so 1e288 forgives only rounding.
        Assert.Equal(isSlow ? 0 : StaticHelper.RoomAbove(wallet), taken, 1e288);
    }

    // The car holds as much as the ceiling; it leaves the first floor partly full and finds a full box on the next.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatCallsAtAFullFloorWhilePartlyLoadedStopsAtTheCeiling(bool isOnScreen)
    {
        var profile = Profiles.SmallTowers(areas: 1, floors: 2);
        foreach (var (id, coins) in new[] { (101, 0.6e300), (102, StaticHelper.MostCoins) })
        {
            (profile.investmentMap[id].Coin_Floor, profile.investmentMap[id].runTalentId) = (coins, GameInvest.NoManager);
        }

        profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(1)] = QZ_Formula.MAX_LEVEL;
        using HeadlessHost host = isOnScreen
            ? new GameDriver(new GameOptions { Profile = () => profile, WaitsForHome = false })
            : ProfileHost.With(profile);
        // Both rows share the wait below, but the load is read from the elevator on screen or from
        // the model that runs an area off screen.
        Func<double> load;
        if (isOnScreen)
        {
            load = () => QZ_Elevator.instance?.totalLoad ?? 0;
        }
        else
        {
            var areas = new QZ_AutoArea();
            // Puts the player in area 2, so that area 1, whose carrier is -101, is run by the
            // off-screen model. The carrier is looked up only after setRoom.
            QZ_MallArea.SetCurrentLocation(2);
            Stage.Add(new Node()).Attach(areas).setRoom();
            var carrier = areas.AllElevator[-101];
            load = () => carrier.carrierVA_Cap;
        }

        var most = 0.0;
        // The condition records the peak as it polls, since the load is gone once the car empties.
        // It also ends when a loaded car returns to 0, so a car that stops short fails the
        // assertion below instead of running into the time limit.
        host.WaitUntil(() => (most = Math.Max(most, load())) >= StaticHelper.MostCoins || most > 0 && load() == 0, 120);

        Assert.Equal(StaticHelper.MostCoins, most);
        Assert.Null(ProfileRules.FindBreak(SaveDataManager.GetProfile()));
    }

    private static UserProfile Company()
    {
        // Three areas, so that one stays off screen through every area change.
        var profile = Profiles.SmallTowers(areas: 3, floors: 2);
        // The books start at 0, so the wallet must too.
        profile.userCoin = 0;
        return profile;
    }

    /// <summary>Counts the cycles that end, and holds their worth against the coins in the game after every frame.</summary>
    private sealed class Books(GameDriver game)
    {
        /// <summary>
        /// Carried across restarts and never reset, because the saved coins carry over as well.
        /// </summary>
        private double _produced;

        /// <summary>
        /// Call it once, directly after a start or restart. Later on, a running countdown no longer
        /// means a payment in the first frame, and its cycle would be counted again.
        /// </summary>
        public void AwaitStart()
        {
            game.WaitUntil(() => SaveDataManager.GetProfile() is not null);

            // The floors off screen pay in their very first frame, which is the start-up's own.
            _produced += Models().Where(model => model.salesCD > 0).Sum(model => Revenue(model.GetID()));
            Check();
        }

        public void Play(double seconds)
        {
            var end = GameTime.Now + seconds;
            PlayUntil(() => GameTime.Now >= end);
        }

        /// <summary>
        /// The check is the loop's last step, so it follows each frame. If the condition already
        /// holds, no frame is played and nothing is checked. More than 300 seconds of game time
        /// fails the test.
        /// </summary>
        public void PlayUntil(Func<bool> condition)
        {
            for (var deadline = GameTime.Now + 300; !condition(); Check())
            {
                Assert.True(GameTime.Now < deadline);
                // A countdown falls during a cycle and rises only when the next begins: from 0.1
                // to 5 adds one revenue, from 5 to 4.9 adds none. Areas change only between calls,
                // so both readings cover the same floors.
                var before = Countdowns();
                game.Step();
                _produced += Countdowns().Where(floor => floor.Value > before[floor.Key]).Sum(floor => Revenue(floor.Key));
            }
        }

        public void Check() => Assert.Equal(_produced, Holdings.CoinsUnderWay(game) + game.Profile.userCoin, Tolerance);

        /// <summary>
        /// Leaves out the area on screen, whose floors are read from the panels. Listing a floor
        /// twice would count its revenue twice and make ToDictionary throw on the repeated id.
        /// </summary>
        private static IEnumerable<QZ_AutoFloor> Models() =>
            QZ_AutoArea.instance!.AllFloor.Values.Where(model => model.status_AreaId != QZ_MallArea.currentLocation);

        /// <summary>By floor id, a countdown that jumps up when a cycle ends.</summary>
        private static Dictionary<int, float> Countdowns() => QZ_Investment.instance!.listOfPanel
            .Select(panel => (panel.floorId, panel.coolDown))
            .Concat(Models().Select(model => (model.GetID(), model.salesCD)))
            .ToDictionary();

        /// <summary>
        /// Uses one formula for floors on and off screen, with the level and manager they have now,
        /// so every floor needs a manager here.
        /// </summary>
        private double Revenue(int floorId) =>
            QZ_AutoFloor.GetRevenue(game.Profile.investmentMap[floorId], QZ_LazyUtils.GetFloorTalent(floorId)!);
    }
}
