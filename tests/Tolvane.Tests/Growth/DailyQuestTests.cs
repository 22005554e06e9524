/*
 * Checks the daily quests on two levels: the choice of quests from the day's stamp, and the course
 * of a day through the overlay line and the popup. The LastLoginDay stamp decides which quests and
 * gift a day has, so the tests write it to reach the day they need. Progress is reported with
 * GoDailyProgress, and claiming leads on to the next quest until only the gift is left.
 */
using static Tolvane.Game.Growth.QZ_DailyQuestType;

namespace Tolvane.Tests.Growth;

public class DailyQuestTests
{
    /// <summary>
    /// Looks up the kind for the slot that the progress counter points to, so its value changes
    /// after each claim and must not be kept across one.
    /// </summary>
    private static QZ_DailyQuestType Current =>
        (QZ_DailyQuestType)QZ_DailyQuest.GetDailyQuest((int)QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Progress));

    [Fact]
    public void TheDayAloneDecidesItsQuestsAndTheSharedDrawsAreLeftAlone()
    {
        using var host = ProfileHost.With(options: new() { Seed = 5 });
        var days = Enumerable.Range(0, 183).Select(QuestsOf).ToList();

        // Stamps 183 to 365 must give the same quests as 0 to 182, so the choice repeats after 183
        // days.
        Assert.Equal(days, Enumerable.Range(183, 183).Select(QuestsOf));
        Assert.Equal([1, 2, 3, 4, 5, 6], days.Select(day => day[0]).Distinct().Order());

        // Three plain draws would all differ on about 102 of these days.
        Assert.InRange(days.Count(day => day.Distinct().Count() == 3), 140, 183);
        // The host was seeded with 5, so its next draw equals the first of a new source with that
        // seed only if choosing quests took nothing from it.
        Assert.Equal(new RandomSource(5).Range(0, int.MaxValue), Device.Random.Range(0, int.MaxValue));
    }

    [Fact]
    public void ADayIsThreeQuestsInOrderAndOneGiftAndTheNextDayStartsAfresh()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var line = game.The<QZ_MainQuestOverlay>().DailyQ_Rect;
        for (var slot = 1; slot <= 3; slot++)
        {
            // Progress of the other kinds is reported first and must leave the quest unfinished;
            // only the matching kind completes it.
            Enum.GetValues<QZ_DailyQuestType>().Except([Current]).ToList().ForEach(QZ_DailyQuest.GoDailyProgress);
            Assert.StartsWith($"{slot}: ", line.Title.Text);
            Assert.True(line.Working.IsRunning);
            QZ_DailyQuest.GoDailyProgress(Current);
            Assert.True(line.Complete.IsRunning);
            game.ClaimDailyQuest();
        }

        var popup = game.OpenDailyQuest();
        // The gift also depends on the day, so a day is found whose gift is a ticket, which the
        // count below can show.
        PickDay(() => QZ_DailyQuest.GetDailyReward().Kind == QZ_ItemType.ticket);
        game.Click(popup.GetBtn);
        // The second call comes after the click has claimed the gift, and must not pay again: the
        // profile's one ticket becomes two, not three.
        popup.OnClickGet();
        Assert.Equal((2, false, false), (game.Profile.userTalentTicket, popup.IsOpen, line.IsRunning));

        // The stamp still names a day long past, so regaining the focus makes the game see a new
        // day and begin again at slot 1.
        game.Stage.SetFocus(true);
        Assert.True(line.Working.IsRunning);
        Assert.StartsWith("1: ", line.Title.Text);
    }

    [Theory]
    [InlineData(SeeAds, typeof(QZ_Shop), 10, 0, 0)]
    [InlineData(UpgradeManager, null, 0, 50, 0)]
    [InlineData(UpgradeStorage, typeof(QZ_StorageUpgrade), 0, 50, 0)]
    [InlineData(OpenShop, typeof(QZ_Shop), 0, 0, 5)]
    [InlineData(HireTalent, typeof(QZ_HireTalent), 0, 0, 15)]
    [InlineData(AddTech, typeof(QZ_HQPopup), 0, 50, 0)]
    public void EachKindLeadsToItsScreenAndPaysItsReward(
        QZ_DailyQuestType kind, Type? screen, int gems, int reputation, int minutes)
    {
        using var game = new GameDriver(Profiles.LateGame);
        var profile = game.Profile;
        PickDay(() => Current == kind);
        game.Click(game.OpenDailyQuest().GoBtn);
        Assert.Equal(screen, JX_PopBase.OpenedPop.SingleOrDefault()?.GetType());

        JX_PopBase.CloseAllPop();
        QZ_DailyQuest.GoDailyProgress(kind);
        var popup = game.OpenDailyQuest();
        (profile.userCoin, profile.userGem, profile.userRep) = (0, 0, 0);
        // Coins are paid as minutes of revenue, so one minute is measured before the claim and the
        // payment is divided by it. The balances were set to zero first, so what remains is the
        // reward.
        var minute = QZ_AutoArea.instance!.GetAllFloorTimeRevenue(60);
        popup.OnClickGet();
        popup.OnClickGet();

        Assert.Equal((gems, reputation), (profile.userGem, profile.userRep));
        Assert.Equal(minutes, profile.userCoin / minute, 0.1);
    }

    private static int[] QuestsOf(int stamp)
    {
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.LastLoginDay, stamp);
        return [.. Enumerable.Range(0, 3).Select(QZ_DailyQuest.GetDailyQuest)];
    }

    /// <summary>Makes it a day long past on which something holds.</summary>
    private static void PickDay(Func<bool> holds) => Assert.Contains(Enumerable.Range(0, 183), stamp =>
    {
        // Assert.Contains stops at the first match, so the stamp of the day that was found stays
        // set for the caller. If none of the 183 days fits, the test fails.
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.LastLoginDay, stamp);
        return holds();
    });
}
