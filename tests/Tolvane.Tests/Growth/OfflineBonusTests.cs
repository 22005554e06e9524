/*
 * Sends the game to sleep, restarts it or moves its clock, and checks the offline bonus that
 * follows. Sleep leaves the game running while time passes, whereas Restart with a time away goes
 * through saving and loading. Start provides a company whose only income is the bonus, and Revenue
 * asks the game what an absence is worth, so the coins can be compared exactly. Revenue needs a
 * running game and follows its present state, so the moment of the call matters.
 */
namespace Tolvane.Tests.Growth;

public class OfflineBonusTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Exactly 300 seconds are not enough and 301 are. The negative row sets the clock back 25
    /// hours, which must not count as an absence.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    [InlineData(-90_000, false)]
    public void OnlyMoreThanFiveMinutesAwayEarnABonus(int seconds, bool opens)
    {
        using var game = Start();
        game.Sleep(TimeSpan.FromSeconds(seconds));

        Assert.Equal(opens, game.Popup is QZ_OfflineBonus);
        Assert.Equal(0, game.Profile.userCoin);
    }

    /// <summary>
    /// An absence of 72 hours is paid, and shown, as 24.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "01:00:00")]
    [InlineData(72, 24, "24:00:00")]
    public void ItPaysWhatItShowedHoweverLongItStaysOpen(int hoursAway, int hoursPaid, string timeShown)
    {
        using var game = Start();
        // Fifty levels of this technology raise the bonus by half, which is the factor 1.5 below.
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.OfflineInc, 50);
        game.Sleep(hoursAway * Hour);
        var popup = game.AwaitPopup<QZ_OfflineBonus>();
        var expected = 1.5 * Revenue(hoursPaid * Hour);
        Assert.Contains(timeShown, popup.offlineTime.Text);

        // Waiting 400 seconds with the popup open exceeds the five-minute limit, so the sum would
        // change at the next focus if this time were taken for an absence.
        game.Wait(400);
        game.Stage.SetFocus(true);
        Assert.Equal(QZ_TextUtils.CoinDisplay(expected), popup.totalRevenue.Text);
        game.Click(popup.CollectButton);
        // The click has already collected the bonus; this second exit must not pay it again.
        popup.OnClickExit();

        Assert.Equal(expected, game.Profile.userCoin, expected * 1e-6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingWithItOpenKeepsTheBonusAndAddsNoTimePlayed(bool inOrder)
    {
        using var game = Start();
        game.Sleep(Hour);
        // These 200 seconds are spent in the game with the popup open. Counted as absence they
        // would turn the hour into 01:03:20 after the restart.
        game.Wait(200);
        SaveDataManager.SaveNow();
        game.Restart(inOrder: inOrder);

        // The seconds are those that the game takes to start.
        Assert.Contains("01:00:", game.AwaitPopup<QZ_OfflineBonus>().offlineTime.Text);
        game.CollectOfflineBonus();
        game.Wait(2);
        game.Restart(inOrder: inOrder);
        game.Wait(3);
        // Once collected, the bonus must not return with the next start.
        Assert.Null(game.Popup);
    }

    [Fact]
    public void TimeInTheRunningGameIsNotTimeAway()
    {
        using var game = Start();
        // Neither 290 seconds of sleep exceeds the limit alone, but together they make 580, so an
        // absence must not be added to the one before.
        game.Wait(25);
        game.Sleep(TimeSpan.FromSeconds(290));
        game.Sleep(TimeSpan.FromSeconds(290));
        Assert.Null(game.Popup);

        // Another 25 seconds of play and 280 away make 305. A bonus would appear if the time away
        // were counted from before the play.
        game.Wait(25);
        game.Restart(away: TimeSpan.FromSeconds(280));
        game.Wait(3);
        Assert.Null(game.Popup);
    }

    [Fact]
    public void AnOpenBonusGrowsWithASecondAbsenceAndLosesNothingToAClockSetBack()
    {
        using var game = Start();
        game.Sleep(Hour);
        // The jump back by five hours falls between two absences of one hour, and the bonus must
        // still amount to two hours.
        game.Sleep(-5 * Hour);
        game.Sleep(Hour);
        game.CollectOfflineBonus();

        Assert.Equal(Revenue(2 * Hour), game.Profile.userCoin);
    }

    [Fact]
    public void ABonusLeftOpenAtQuittingLosesNothingToAClockSetBack()
    {
        using var game = Start();
        game.Sleep(Hour);
        game.Restart(away: -5 * Hour);
        game.CollectOfflineBonus();

        // Besides the hour, only the seconds since the start count, as they do after any start.
        Assert.InRange(game.Profile.userCoin, Revenue(Hour), Revenue(Hour + TimeSpan.FromSeconds(GameTime.Now)));
    }

    [Fact]
    public void AnAbsenceThatBeginsAsTheLastBonusClosesIsPaidToo()
    {
        using var game = Start();
        game.Sleep(Hour);
        game.Click(game.AwaitPopup<QZ_OfflineBonus>().CollectButton);
        // Just after the click the closing popup is still present. The next absence begins at this
        // moment and must neither be lost nor be added to the bonus already paid.
        Assert.False(QZ_OfflineBonus.CheckNull());
        game.Sleep(Hour);
        game.CollectOfflineBonus();
        Assert.Equal(2 * Revenue(Hour), game.Profile.userCoin);
    }

    [Fact]
    public void ASpeedBoostThatRanOutWhileAwayDoesNotCount()
    {
        using var game = Start();
        // The hourly revenue is measured before the boost starts, because Revenue would otherwise
        // include it. The boost lasts ten seconds of the hour away and must not raise the bonus.
        var plain = Revenue(Hour);
        QZ_StaticBuff.Extend(QZ_StaticBuff.SPEED, TimeSpan.FromSeconds(10));
        game.WaitUntil(() => QZ_StaticBuff.BuffSpeed > 1);
        game.Sleep(Hour);
        game.CollectOfflineBonus();
        Assert.Equal(plain, game.Profile.userCoin);
    }

    /// <summary>
    /// Nine gems buy nothing and leave the popup open, hence the factor 0. With 25 gems a second
    /// purchase could be paid for, so 15 left shows that there was only one.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0)]
    [InlineData(10, 0, 5)]
    [InlineData(25, 15, 5)]
    public void TenGemsBuyFiveTimesAsMuchOnce(int gems, int gemsLeft, int factor)
    {
        using var game = Start();
        game.Profile.userGem = gems;
        game.Sleep(Hour);
        var popup = game.AwaitPopup<QZ_OfflineBonus>();
        game.Click(popup.GemButton);
        popup.ClickByPay();

        Assert.Equal(
            (gemsLeft, factor * Revenue(Hour), factor == 0),
            (game.Profile.userGem, game.Profile.userCoin, popup.IsOpen));
    }

    [Fact]
    public void ASkippedVideoLeavesTheChoiceOpenAndAWatchedOnePaysFiveTimes()
    {
        using var game = Start();
        game.Sleep(Hour);
        var popup = game.AwaitPopup<QZ_OfflineBonus>();
        game.Click(popup.VideoButton);
        game.Stage.Back();
        game.Wait(6);
        Assert.Equal(0, game.Profile.userCoin);

        game.Click(popup.VideoButton);
        game.WaitUntil(() => popup.IsDestroyed);
        Assert.Equal(5 * Revenue(Hour), game.Profile.userCoin);
        QZ_AnaEvent[] events =
            [QZ_AnaEvent.ADV_DoubleOffline, QZ_AnaEvent.ADV_FAIL_DoubleOffline, QZ_AnaEvent.ADV_OK_DoubleOffline];
        // Two videos were asked for, one was left early and one watched to the end.
        Assert.Equal([2, 1, 1], events.Select(kind => game.Sent(kind).Count));
    }

    [Fact]
    public void ACompanyThatEarnsNothingGetsOneCoinAndTheBackKeyCollectsIt()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        game.Restart(away: Hour);
        game.ClosePopup();

        // The profile begins with 100 coins and the bonus of a company without income is one coin.
        Assert.Equal(101, game.Profile.userCoin);
    }

    private static double Revenue(TimeSpan time)
    {
        var revenue = QZ_AutoArea.instance!.GetOfflineRevenue((float)time.TotalSeconds);
        // A bonus of one coin is what a company without income gets, so comparisons with such a
        // value would prove little.
        Assert.True(revenue > 1);
        return revenue;
    }

    // One staffed floor and nobody in the elevator: the bonus is then the only income.
    private static GameDriver Start()
    {
        var game = new GameDriver(() =>
        {
            var profile = Profiles.PastTutorial();
            (profile.userCoin, profile.unlockBranchedFloor[1]) = (0, 1);
            profile.investmentMap[101] = QZ_StaticInvest.CloneObject(101);
            Profiles.Assign(profile, QZ_StaticTalent.CloneObject(10001), 101);
            return profile;
        });
        // The game runs for two seconds before a test begins, so that the first absence starts
        // from a game in progress.
        game.Wait(2);
        return game;
    }
}
