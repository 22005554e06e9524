/*
 * Checks the older widgets one at a time on a bare stage, without a running game: countdown and
 * timer, hero icon and skill bar, skill and rarity texts, and the login tab. A test adds the
 * widget, feeds it plain data, moves the host's clock where time matters and reads the labels and
 * the active flags. Methods that merely turn a value into text are run over their whole range of
 * kinds, a value past each end included.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class WidgetTests : LegacyTest
{
    private static readonly Place Somewhere = At.Size(800, 200);

    /// <summary>
    /// Hours appear from 3600 seconds on, and fractions are cut: 3599.5 is 59:59. The last seconds
    /// show a tenth, and time below zero reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(3700.5, "01:01:40")]
    [InlineData(3600.5, "01:00:00")]
    [InlineData(3599.5, "59:59")]
    [InlineData(125.5, "02:05")]
    [InlineData(9.5, "00:09.5")]
    [InlineData(-0.01, "00:00")]
    public void TheCountdownReadsAsAClock(double left, string text)
    {
        var clock = Stage.Add(new JX_CountDown(Somewhere));
        // The step that follows takes one GameTime.Step off before the text is written, so it is
        // added here to land on the intended value.
        clock.InitTimer(left + GameTime.Step);
        Host.Step();
        Assert.Equal((text, true), (clock.label.Text, clock.Active));
    }

    [Fact]
    public void TheCountdownHidesAndCallsBackOnceForEachStart()
    {
        var (clock, calls) = (Stage.Add(new JX_CountDown(Somewhere)), 0);
        clock.InitTimer(1, () => calls++);
        Host.Wait(2);
        Assert.Equal((1, false), (calls, clock.Active));
        // Started without a callback, the clock keeps the one from the first start, so the count
        // goes on to 2.
        clock.InitTimer(1);
        Host.Wait(0.9);
        Assert.Equal((1, true), (calls, clock.Active));
        Host.Wait(2);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void TheTimerReportsEachSecondAndFinishesOnce()
    {
        var timer = Stage.Add(new Node()).Attach(new TimerScript());
        List<double> heard = [];
        timer.SubscribeUpdateTimeSpan(left => heard.Add(Math.Round(left.TotalSeconds, 1)));
        timer.SubscribeFinish(() => heard.Add(-1));
        // With 2.5 seconds to go, reports come after one and two seconds, at 1.5 and 0.5 left. The
        // -1 stands for the finish, and the rest of the 6 seconds must add nothing.
        timer.StartCountDown(Host.Clock.GetLocalNow().DateTime.AddSeconds(2.5));
        Host.Wait(6);
        // A start that is stopped at once reports nothing and leaves the time left at the last
        // reported 0.5.
        timer.StartCountDown(DateTime.MaxValue);
        timer.StopCountDown();
        Host.Wait(2);
        Assert.Equal([1.5, 0.5, -1], heard);
        Assert.Equal(0.5, timer.GetTimeLeft().TotalSeconds, 1);
    }

    [Fact]
    public void AHeroIconAnswersOnlyForTheVeryItemItHolds()
    {
        var (icon, hero) = (Stage.Add(new JX_HeroIcon(Somewhere, null)), new GameItem { itemMainLevel = 3, maxLevelCap = 20 });
        icon.Setup(hero);
        icon.SetCallBack(item => icon.CheckChoosen(item));
        Host.Click(icon);
        Assert.Equal(("3/20", true), (icon.LevelText.Text, icon.ChosenGreen.Active));
        // An item with equal values is still a different one. CheckChoosen must run first here,
        // because it also switches the green mark off before the mark is read.
        Assert.False(icon.CheckChoosen(new GameItem { itemMainLevel = 3, maxLevelCap = 20 }) || icon.ChosenGreen.Active);
    }

    /// <summary>
    /// The limit itself is still locked: skill 0 is locked at level 20 and open at 21. Skills 0 and
    /// 2 show the mark for all heroes, skill 1 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 20, true, true)]
    [InlineData(0, 21, false, true)]
    [InlineData(1, 40, true, false)]
    [InlineData(2, 61, false, true)]
    public void AHeroSkillUnlocksAboveItsLevel(int id, int level, bool isLocked, bool isForAll)
    {
        var bar = Stage.Add(new JX_HeroUnlockBar(Somewhere));
        bar.Setup(id, new GameItem { itemMainLevel = level });
        Assert.Equal((isLocked, isLocked, isForAll), (bar.Locking.Active, bar.BlackMask.Active, bar.AllHero.Active));
    }

    /// <summary>
    /// Kinds 0 and 10 have no text. The others scale with the level: +300 at level 3 is 100 a
    /// level, +9% is 3% a level.
    /// </summary>
    [Fact]
    public void SkillsGrowWithTheirLevel() => Assert.Equal(
        ["", "+300", "+90", "+150", "+75", "+30%", "+300", "+9%", "+30%", "+3%", ""],
        Enumerable.Range(0, 11).Select(kind => JX_PopupSkillAcquire.MakeDesc((JX_SkillTreeType)kind, 3)));

    /// <summary>
    /// The zero-based rank is the enum value less one, so 6 gives rank 5. The values 0 and 7 lie
    /// outside and fall back to rank 0, grade D and grey.
    /// </summary>
    [Fact]
    public void UnknownRaritiesLookLikeTheLowest() => Assert.Equal(
        ["0 D BCBCBC", "0 D BCBCBC", "1 C 00FF0C", "2 B 3CC3FF", "3 A FF32FF", "4 S FFDA00", "5 SR FF0000", "0 D BCBCBC"],
        Enumerable.Range(0, 8).Cast<RarityType>().Select(rare => string.Join(
            ' ',
            RarityColor.ConvertRarityToIntZeroBase(rare),
            RarityColor.ConvertGradeFromRareId(rare),
            RarityColor.ConvertRarityToHexColor(rare))));

    [Fact]
    public void TheLoginTabFlashesUntilTheGiftIsClaimed()
    {
        GameLanguageManager.eventIdText[(int)EventId.MonthlyLogin2] = "February";
        var tab = Stage.Add(new LoginEventButton(Somewhere, new LoginEventContent(Somewhere)));
        var login = new LoginEvent { evid = EventId.MonthlyLogin2 };
        tab.SetThisEvent(login);
        Assert.Equal(("February", false), (tab.ButtonText.Text, tab.TipsImage.Active));

        // Setting the event leaves the tip hidden; the refresh starts the flashing while tc is
        // false. Alpha must reach both 0 and 255, each within 0.6 seconds.
        tab.RefreshThisEvent();
        Host.WaitUntil(() => tab.TipsImage is { Active: true, Tint.A: 0 }, 0.6);
        Host.WaitUntil(() => tab.TipsImage.Tint.A == byte.MaxValue, 0.6);
        login.tc = true;
        tab.RefreshThisEvent();
        Assert.False(tab.TipsImage.Active);
    }
}
