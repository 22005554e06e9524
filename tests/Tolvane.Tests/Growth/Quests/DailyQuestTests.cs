/*
 * Checks how a day's three quests and its gift are chosen, finished and paid. The day is a stored
 * tick count that SetDay overwrites, and the quests follow from it, so QuestsOf and PickDay can
 * visit any day without waiting. Current combines that day with the stored progress to give the
 * quest now open. Tests therefore set the day first and read Current, or play, afterwards.
 */
using static Tolvane.Game.Growth.QZ_DailyQuestType;

namespace Tolvane.Tests.Growth;

public class DailyQuestTests
{
    // A day's ticks are a multiple of 3, so only a third of the 183 remainders occur.
    private const int DaysInCycle = 61;

    private static QZ_DailyQuestType Current =>
        (QZ_DailyQuestType)QZ_DailyQuest.GetDailyQuest((int)QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Progress));

    [Fact]
    public void TheDayAloneDecidesItsQuestsAndTheSharedDrawsAreLeftAlone()
    {
        using var host = ProfileHost.With(options: new() { Seed = 5 });
        var days = Enumerable.Range(0, DaysInCycle).Select(QuestsOf).ToList();
        // Days 61 to 121 must repeat days 0 to 60 exactly, which confirms the length of the cycle
        // that PickDay searches.
        Assert.Equal(days, Enumerable.Range(DaysInCycle, DaysInCycle).Select(QuestsOf));
        Assert.All([0, 1, 2], slot => Assert.Equal([1, 2, 3, 4, 5, 6], days.Select(day => day[slot]).Distinct().Order()));

        // A fresh source with the same seed must give the same first number as the shared one. Had
        // choosing quests drawn from Device.Random, the two would be out of step.
        Assert.Equal(new RandomSource(5).Range(0, int.MaxValue), Device.Random.Range(0, int.MaxValue));
    }

    [Fact]
    public void AKindThatWouldRepeatIsReplacedByItsStandIn()
    {
        using var host = ProfileHost.With();
        for (var day = 0; day < DaysInCycle; day++)
        {
            var quests = QuestsOf(day);
            // Rebuilds the day's draws independently. QuestsOf has to run first, because it leaves
            // the day set from which the sequence starts.
            var random = DailyRandom.Start(183);
            // Turns each draw into a kind from 1 to 6: a draw of 17 leaves 5 and becomes 6. Index
            // 0 is drawn to keep the positions right, though no quest uses it.
            int[] drawn = [.. Enumerable.Range(0, 14).Select(_ => (random.Range(0, 1000) % 6) + 1)];

            Assert.Equal(drawn[1], quests[0]);
            Assert.Equal(drawn[drawn[2] == drawn[1] ? 11 : 2], quests[1]);
            Assert.Equal(drawn[!drawn[1..3].Contains(drawn[3]) ? 3 : !drawn[1..3].Contains(drawn[12]) ? 12 : 13], quests[2]);
        }
    }

    [Fact]
    public void ADayIsThreeQuestsInOrderAndOneGiftAndTheNextDayStartsAfresh()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var line = game.The<QZ_MainQuestOverlay>().DailyQ_Rect;
        for (var slot = 1; slot <= 3; slot++)
        {
            // Progress on the other kinds must leave the open quest unfinished; only the call with
            // Current below may complete it.
            Enum.GetValues<QZ_DailyQuestType>().Except([Current]).ToList().ForEach(QZ_DailyQuest.GoDailyProgress);
            Assert.StartsWith($"{slot}: ", line.Title.Text);
            Assert.True(line.Working.IsRunning);
            QZ_DailyQuest.GoDailyProgress(Current);
            Assert.True(line.Complete.IsRunning);
            game.ClaimDailyQuest();
        }

        var popup = game.OpenDailyQuest();
        PickDay(() => QZ_DailyQuest.GetDailyReward().Kind == QZ_ItemType.ticket);
        game.Click(popup.GetBtn);
        // Repeats the claim directly, as a double tap would. It must not pay the gift again.
        popup.OnClickGet();
        Assert.Equal((2, false, false), (game.Profile.userTalentTicket, popup.IsOpen, line.IsRunning));

        // Regaining focus makes the game look at the date again. The stored day is long past, so a
        // new day begins at quest 1.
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
        // Null stands for no open popup. SingleOrDefault also throws if more than one is open, so
        // the quest may lead to one screen only.
        Assert.Equal(screen, JX_PopBase.OpenedPop.SingleOrDefault()?.GetType());

        JX_PopBase.CloseAllPop();
        QZ_DailyQuest.GoDailyProgress(kind);
        var popup = game.OpenDailyQuest();
        (profile.userCoin, profile.userGem, profile.userRep) = (0, 0, 0);
        // Coin rewards grow with income, so they are checked in minutes of revenue: coins divided
        // by one minute's revenue must come to 15 for HireTalent, give or take 0.1.
        var minute = QZ_AutoArea.instance!.GetAllFloorTimeRevenue(60);
        popup.OnClickGet();
        // A second claim must add nothing; SeeAds would otherwise end at 20 gems instead of 10.
        popup.OnClickGet();

        Assert.Equal((gems, reputation), (profile.userGem, profile.userRep));
        Assert.Equal(minutes, profile.userCoin / minute, 0.1);
    }

    [Theory]
    [InlineData(SeeAds)]
    [InlineData(OpenShop)]
    [InlineData(HireTalent)]
    [InlineData(AddTech)]
    public void DoingWhatAQuestAsksFinishesIt(QZ_DailyQuestType kind)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        game.Profile.userRep = 100;
        // Makes the wanted kind the day's open quest before it is done through real play, not
        // through GoDailyProgress.
        PickDay(() => Current == kind);

        switch (kind)
        {
            case SeeAds: game.WatchDiscountVideo(game.GoToStore()); break;
            case OpenShop: game.Tap(game.The<QZ_HomeButtons>().shopButton); break;
            case HireTalent: game.Tap(game.OpenDraws().Adv_EliteTicBtn); break;
            default: game.Research(QZ_HQTechId.AllInc); break;
        }

        Assert.True(QZ_MainQuestOverlay.instance?.DailyQ_Complete.Active);
    }

    /// <summary>
    /// Day numbers count from tick 0, so day 2 is stored as 1,728,000,000,000. The days used here
    /// all lie far in the past.
    /// </summary>
    private static void SetDay(int day) => QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.LastLoginDay, day * TimeSpan.TicksPerDay);

    private static int[] QuestsOf(int day)
    {
        SetDay(day);
        return [.. Enumerable.Range(0, 3).Select(QZ_DailyQuest.GetDailyQuest)];
    }

    /// <summary>Makes it a day long past on which something holds.</summary>
    private static void PickDay(Func<bool> holds) => Assert.Contains(Enumerable.Range(0, DaysInCycle), day =>
    {
        // The search ends at the first day that fits, so that day stays set when PickDay returns.
        // If none of the 61 fits, the test fails here.
        SetDay(day);
        return holds();
    });
}
