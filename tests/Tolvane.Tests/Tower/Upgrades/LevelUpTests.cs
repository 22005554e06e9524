/*
 * Tests level-ups of managers and of the warehouse: what they cost, which milestones they pay,
 * what the popups show, and what happens near the highest level. Most tests take their game from
 * Start, where only the test itself moves the balance, set the levels straight in the profile, and
 * then open a popup, which has to come last so that it shows those levels. An option is the index
 * of a tab in the popup: 0 buys one level, 1 buys ten, and Max buys as many as the coins allow.
 * Results are read back from the profile through Manager and QZ_LazyUtils, which also works after
 * a restart.
 */
namespace Tolvane.Tests.Tower;

public class LevelUpTests
{
    /// <summary>
    /// A constant, since the attributes below accept nothing else.
    /// </summary>
    private const int Max = LevelUpPopup.MaxOption;

    /// <summary>
    /// The first level costs 45, and technology at 10 divides that by 1.1, which gives 40.91. Two
    /// levels cost 85.5, so with Max 70 coins buy one level and 86 buy two. With 44 nothing is
    /// bought, whatever the option.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 45, 2, 45)]
    [InlineData(0, 10, 45, 2, 40.91)]
    [InlineData(1, 0, 5000, 11, 3077.91)]
    [InlineData(Max, 0, 70, 2, 45)]
    [InlineData(Max, 0, 86, 3, 85.5)]
    [InlineData(0, 0, 44, 1, 0)]
    [InlineData(Max, 0, 44, 1, 0)]
    public void AManagersLevelsCostWhatTheOptionAndTheTechnologySay(int option, int tech, double coins, int level, double paid)
    {
        using var game = Start(coins);
        // Set before the popup opens, so that its price already includes the technology.
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.UpgradeCost, tech);

        game.OpenLevelUp(101);
        game.BuyLevels(option);

        Assert.Equal(level, Manager().level);
        Assert.Equal(paid, coins - game.Profile.userCoin, 0.01);
        // Message 102 tells of too few coins, and must appear exactly when nothing was paid.
        Assert.Equal(paid == 0, game.Shows(102));
    }

    /// <summary>
    /// Reaching level 10 pays 100 reputation and reaching 20 pays 20 gems. Starting at 10 does not
    /// pay for 10 again, and a purchase that passes several milestones, as in the last row, gets
    /// the sum of them.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0, 0)]
    [InlineData(9, 0, 100, 0)]
    [InlineData(10, 0, 0, 0)]
    [InlineData(10, 1, 0, 20)]
    [InlineData(8, 2, 600, 60)]
    public void EveryMilestoneOfAManagerPaysOnceInItsOwnCurrency(int level, int option, int reputation, int gems)
    {
        using var game = Start(coins: 1e30);
        // Written straight into the talent, so no milestone is paid on the way to the starting
        // level.
        Manager().level = level;

        game.LevelManager(101, option);

        Assert.Equal((reputation, gems), (game.Profile.userRep, game.Profile.userGem));
    }

    /// <summary>
    /// Each level costs 1.2 times the one before, from 240. Two levels make 240 + 288 = 528, and a
    /// third at 345.6 would bring the sum to 873.6, so 873 coins with Max stop at level 3. From
    /// level 9 the next costs 240 × 1.2^8 = 1031.96, which 1000 coins do not cover. Levels 10 and
    /// 20 pay 10 gems each.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 240, 2, 240, 0)]
    [InlineData(1, 1, 7000, 11, 6230.08, 10)]
    [InlineData(9, 0, 2000, 10, 1031.96, 10)]
    [InlineData(10, 0, 2000, 11, 1238.35, 0)]
    [InlineData(1, Max, 873, 3, 528, 0)]
    [InlineData(1, Max, 50_000, 21, 44805.12, 20)]
    [InlineData(9, Max, 1000, 9, 0, 0)]
    public void TheWarehouseChargesForItsLevelsAndPaysGemsOnlyForMilestonesReached(
        int from, int option, double coins, int level, double paid, int gems)
    {
        using var game = Start(coins);
        // This is the entry that GetStorageLv(1) reads back below.
        game.Profile.warehouseLevel[11] = from;

        game.LevelWarehouse(option);

        Assert.Equal((level, gems), (QZ_LazyUtils.GetStorageLv(1), game.Profile.userGem));
        Assert.Equal(paid, coins - game.Profile.userCoin, 0.01);
        // A purchase sends one event however many levels it brings, and a refused one sends none.
        Assert.Equal(paid > 0 ? 1 : 0, game.Sent(QZ_AnaEvent.STA_StorageLv).Count);
    }

    [Fact]
    public void TheWarehouseShowsWhatTenLevelsWouldBring()
    {
        using var game = Start(coins: 0);
        var popup = game.OpenWarehouse();

        // The preview of ten levels needs no coins: the wallet is empty here.
        game.Tap(popup.Options.Tabs[1]);

        Assert.Equal(
            ["2K 12.38K +10.38K", "1K 6.19K +5.19K", "0.35 m/s 0.45 m/s +0.1 m/s", "400/s 2.47K/s +2.07K/s"],
            game.All<StatRow>().Select(row => $"{row.Value.Text} {row.Next.Text} {row.Gain.Text}"));
        Assert.Equal(("6.23K", "LV.10", "+10"), (popup.cap_cost.Text, popup.cap_nextMileStone.Text, popup.cap_reward.Text));
        // Level 1 fills a tenth of the way to 10. The preview of level 11 lies past that
        // milestone, so its bar is full.
        Assert.Equal((0.1f, 1f), (popup.cap_milestoneBar.FillAmount, popup.cap_milestoneBarNext.FillAmount));
    }

    // Whole numbers are money and rates, which take decimals only when they must.
    [Theory]
    [InlineData(false, 0.05, 0.0525, "0.05", "0.053")]
    [InlineData(false, 0.05, 0.06, "0.05", "0.06")]
    [InlineData(false, 3.141, 3.142, "3.141", "3.142")]
    [InlineData(false, 7, 7, "7", "7")]
    [InlineData(false, 1_234_567, 1_234_999, "1.2345M", "1.2349M")]
    [InlineData(false, 999_991, 999_999, "999.991K", "999.999K")]
    [InlineData(true, 100.2, 100.4, "100.2", "100.4")]
    [InlineData(true, 100, 130, "100", "130")]
    [InlineData(true, 0.4, 0, "0.4", "0")]
    public void RowsShowTheDecimalsThatTellTheValuesApart(bool isWhole, double now, double next, string nowText, string nextText)
    {
        // Decimals are added until the two texts differ: 1,234,567 and 1,234,999 part only at the
        // fourth, as 1.2345M and 1.2349M, cut off and not rounded. Equal values such as 7 and 7
        // can't be told apart and must stay without decimals.
        Func<double, int, string> format = isWhole ? CalcUtils.FormatNumberFiner : CalcUtils.FormatDecimalFiner;
        Assert.Equal((nowText, nextText), StatRow.Distinct(now, next, format));
    }

    [Fact]
    public void AManagersSmallMultiplierShowsWhatALevelChanges()
    {
        using var game = Start(coins: 0);
        var manager = Manager();
        // Dividing by the multiplier of the present level makes the popup arrive at 0.05. The next
        // level brings 5% more, 0.0525, which two decimals would not show properly, so the row has
        // to go to three.
        manager.offlineSales = 0.05 / QZ_Formula.OfflineMultipler(manager.level, manager.rarityRank, 1, manager.fusion);

        var row = game.OpenLevelUp(101).offlineIncome;

        Assert.Equal(("x 0.05", "x 0.053", "+5%"), (row.Value.Text, row.Next.Text, row.Gain.Text));
    }

    [Fact]
    public void AFloorTagsItsManagersLevelAsTheManagersCardDoes()
    {
        using var game = Start(coins: 0);
        var floorTag = game.PanelOf(101).upgradeButton.Label;

        var card = game.OpenLevelUp(101).assignedManger.managerLv;

        Assert.Equal(("Lv.1", "Lv.1"), (floorTag.Text, card.Text));
    }

    [Fact]
    public void AnOpenPopupFollowsTheCoinsAndTheEndOfTheHalfPriceSkill()
    {
        // 30 coins lie between the half price of 22.5 and the full 45, so the button must go from
        // green to grey when the skill ends.
        using var game = Start(coins: 30);
        (Manager().skillType, Manager().skillUsedTime) = ((int)QZ_Skill.UpgradeCost_Down, QZ_TimeUtils.NowUTC().Ticks);
        var popup = game.OpenLevelUp(101);
        game.Tap(popup.Options.Tabs[Max]);
        Assert.Equal((22.5, Theme.Green), (popup.Offer.Price, popup.levelUpButton.Swatch));

        // By now the skill has run out, and the popup has to notice without being opened again.
        game.Wait(20);
        Assert.Equal(("$45", Theme.Grey), (popup.levelUpCost.Text, popup.levelUpButton.Swatch));

        // Makes 50 coins, enough for the full price of 45. One frame is all the popup gets to
        // follow.
        StaticHelper.AddOrReduceCoin(20, notify: true);
        game.Step();
        Assert.Equal(Theme.Green, popup.levelUpButton.Swatch);

        // With 150 coins the Max tab must raise its offer to three levels.
        StaticHelper.AddOrReduceCoin(100, notify: true);
        game.Step();
        Assert.Equal("Level up x3", popup.levelPower.Text);
    }

    [Fact]
    public void TheTutorialsLevelUpHappensEvenWithTooFewCoins()
    {
        using var game = Start(coins: 10);

        // The level costs 45 and the wallet holds 10. The tutorial takes what there is, and the
        // balance stops at 0 instead of going negative.
        game.OpenLevelUp(101).OnClickUpgrade_Tutor();

        Assert.Equal((2, 0), (Manager().level, game.Profile.userCoin));
    }

    [Fact]
    public void LevelsReachTheTowerAtOnceAndSurviveACrash()
    {
        // Uses the whole small team and not Start, because the manager at -101, whom Start
        // removes, is levelled here too.
        using var game = new GameDriver(Profiles.SmallTeam);
        // A static value, so it is noted before the level-ups and compared as a ratio: one level
        // adds 5%.
        var salesPower = QZ_Elevator.salesPower;

        game.LevelManager(101);
        Assert.Equal(2, game.Tower.listOfPanel[0].currentLv);
        game.LevelManager(-101);
        Assert.Equal(1.05, QZ_Elevator.salesPower / salesPower, 0.001);
        game.LevelWarehouse();
        Assert.Equal(1200, game.Tower.elevator.carrierCapacity, 0.001);

        // The second manager's level is no new record.
        Assert.Single(game.Sent(QZ_AnaEvent.STA_MaxLv));

        // Nothing is saved on the way out of this restart, so all three levels must have reached
        // the disk within 1.1 seconds.
        game.Wait(1.1);
        game.Restart(inOrder: false);

        Assert.Equal((2, 2, 2), (Manager().level, QZ_LazyUtils.GetFloorTalent(-101)!.level, QZ_LazyUtils.GetStorageLv(1)));
    }

    [Theory]
    [InlineData(QZ_DailyQuestType.UpgradeManager)]
    [InlineData(QZ_DailyQuestType.UpgradeStorage)]
    public void APurchaseFinishesItsDailyQuest(QZ_DailyQuestType quest)
    {
        using var game = Start(coins: 5000);
        // The quest changes with the day, so the game is restarted a day later until the wanted
        // one comes up. The limit of 100 keeps the loop finite, and if the quest has not come by
        // then, the asserts below fail.
        for (var day = 0; day < 100 && QZ_DailyQuest.GetDailyQuest(0) != (int)quest; day++)
        {
            game.Restart(away: TimeSpan.FromDays(1));
        }

        // Lets the popups that greet a returning player appear, then closes them so that they
        // don't cover the floor.
        game.Wait(2);
        JX_PopBase.CloseAllPop();

        game.LevelManager(101);
        // Levelling a manager must leave the storage quest open. When the quest is the manager's,
        // it is finished here and stays so after the warehouse's level-up.
        Assert.Equal(quest == QZ_DailyQuestType.UpgradeManager, IsFinished());
        game.LevelWarehouse();
        Assert.True(IsFinished());

        static bool IsFinished() => QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Finish) > 0;
    }

    // At the highest level the price formula gives nothing, and just below it endless coins.
    [Theory]
    [InlineData(false, 9999, 0, false)]
    [InlineData(false, 9999, 1, false)]
    [InlineData(false, 9999, Max, false)]
    [InlineData(false, 9999, 0, true)]
    [InlineData(false, 9998, 1, true)]
    [InlineData(false, 9998, Max, false)]
    [InlineData(true, 9999, 0, false)]
    [InlineData(true, 9999, Max, false)]
    [InlineData(true, 9998, 1, false)]
    public void NoLevelUpGoesPastTheHighestLevelAndTheCompanyStillSaves(bool isWarehouse, int from, int option, bool isTutorial)
    {
        using var game = Start(coins: StaticHelper.MostCoins);
        (Manager().level, game.Profile.warehouseLevel[11]) = (from, from);
        var popup = isWarehouse ? (LevelUpPopup)game.OpenWarehouse() : game.OpenLevelUp(101);

        game.Tap(popup.Options.Tabs[option]);
        // Only the managers' popup has the tutorial's handler, so a row with isTutorial must not
        // ask for the warehouse, or the cast throws.
        if (isTutorial)
        {
            ((QZ_UpgradeManager)popup).OnClickUpgrade_Tutor();
        }
        else
        {
            game.Tap(popup.levelUpButton);
        }

        var level = isWarehouse ? QZ_LazyUtils.GetStorageLv(1) : Manager().level;
        // The bound is not an equality, since from 9998 a purchase may be refused and leave the
        // level where it was.
        Assert.True(level <= QZ_Formula.MAX_LEVEL, $"The level-up went on to {level}.");
        Assert.Equal(level == QZ_Formula.MAX_LEVEL, popup.levelPower.Text == "Highest level");
        // Message 910702 belongs to a start at the highest level. Arriving there by this purchase
        // must not show it.
        Assert.Equal(from == QZ_Formula.MAX_LEVEL, game.Shows(910702));
        Assert.True(SaveDataManager.SaveNow());

        // Any change of the wallet brings the floor's button up to date: no level there is affordable.
        StaticHelper.AddOrReduceCoin(-1, notify: true);
        Assert.Equal(Theme.Blue, game.PanelOf(101).upgradeButton.Swatch);
    }

    // A price above the ceiling can never be paid, since the wallet stops there.
    [Theory]
    [InlineData(false, 1600, "$", false, true)]
    [InlineData(false, 1720, "Out of reach", true, true)]
    [InlineData(false, 1590, "$", false, false)]
    [InlineData(true, 3650, "", false, false)]
    [InlineData(true, 3700, "", false, true)]
    [InlineData(true, 3770, "Out of reach", true, true)]
    public void ALevelBeyondTheWalletsReachSaysSo(bool isWarehouse, int level, string price, bool isOutOfReach, bool isMilestoneOutOfReach)
    {
        using var game = Start(coins: StaticHelper.MostCoins);
        (Manager().level, game.Profile.warehouseLevel[11]) = (level, level);
        var popup = isWarehouse ? (LevelUpPopup)game.OpenWarehouse() : game.OpenLevelUp(101);

        // An empty price matches any text, so for those rows only the next assert says something
        // about the label.
        Assert.StartsWith(price, popup.Price.Label.Text);
        Assert.Equal(isOutOfReach, popup.Price.Label.Text == "Out of reach");
        Assert.Equal(isMilestoneOutOfReach, popup.Track.IsOutOfReach);
        // The reward gives way to the notice: it runs only while the milestone can still be paid
        // for. For a manager at 1600 that is over, though the next level itself is still for sale.
        Assert.Equal(!isMilestoneOutOfReach, popup.Track.Reward.IsRunning);
        game.Tap(popup.levelUpButton);
        // A price beyond the ceiling has its own message, 910703. The one for too few coins, 102,
        // must not appear in either case, as it would suggest that saving up helps.
        Assert.Equal((isOutOfReach, false), (game.Shows(910703), game.Shows(102)));
        Assert.Equal(isOutOfReach, (isWarehouse ? QZ_LazyUtils.GetStorageLv(1) : Manager().level) == level);
    }

    // Past the last milestone there is no next one to show.
    [Theory]
    [InlineData(false, 9899, false)]
    [InlineData(false, 9900, true)]
    [InlineData(false, 9999, true)]
    [InlineData(true, 9950, true)]
    public void TheTrackPastTheLastMilestoneSaysThatEveryOneIsReached(bool isWarehouse, int level, bool isPastTheLast)
    {
        using var game = Start(coins: StaticHelper.MostCoins);
        (Manager().level, game.Profile.warehouseLevel[11]) = (level, level);
        var popup = isWarehouse ? (LevelUpPopup)game.OpenWarehouse() : game.OpenLevelUp(101);

        // The manager's last milestone is 9900: at 9899 the goal still shows, and from 9900 on the
        // text takes its place.
        Assert.Equal(isPastTheLast, game.Shows(MilestoneTrack.AllReachedText));
        Assert.Equal(!isPastTheLast, popup.Track.Goal.IsRunning);
    }

    [Fact]
    public void APreviewThatChangesNothingOffersNoGain()
    {
        using var game = Start(coins: StaticHelper.MostCoins);
        (Manager().level, game.Profile.warehouseLevel[11]) = (1720, QZ_Formula.MAX_LEVEL);

        var manager = game.OpenLevelUp(101);
        // At level 1720 production is already shown as infinite, so a further level has no gain to
        // display, while the sales power of the same manager still grows.
        Assert.Equal(("∞/s", false, true), (manager.productionPower.Value.Text, manager.productionPower.ShowsGain, manager.salesPower.ShowsGain));
        game.ClosePopup();

        // No heap holds more than the ceiling, and neither does the car.
        game.OpenWarehouse();
        // The row's value is passed as the message, to tell which row failed.
        Assert.All(game.All<StatRow>(), row => Assert.False(row.ShowsGain, row.Value.Text));
        Assert.Equal(["1dr", "1dr"], game.All<StatRow>().Take(2).Select(row => row.Value.Text));
    }

    /// <summary>
    /// Looked up at each call and not kept, so that after a restart it gives the talent of the
    /// reloaded profile.
    /// </summary>
    private static GameTalent Manager() => QZ_LazyUtils.GetFloorTalent(101)!;

    // Nobody runs the elevator, so no sale changes the balance.
    private static GameDriver Start(double coins) => new(() =>
    {
        var profile = Profiles.SmallTeam();
        // The talent is removed before its post is cleared, because its id is read from that post.
        // Doing only the first would leave the post pointing to a talent that is gone.
        profile.allTalents.Remove(profile.investmentMap[-101].runTalentId);
        profile.investmentMap[-101].runTalentId = GameInvest.NoManager;
        profile.userCoin = coins;
        return profile;
    });
}
