/*
 * Plays the tutorial from start to end, and again after quitting, crashing or wandering off at its
 * steps. PlayTutorial taps through to the step it is given, or to the end, and
 * QZ_Tutor.CurrentStep tells where it stands. WaitCoin is the one step with no button to press:
 * the player is free until the wallet passes 150 coins, and Mischiefs lists what may be done
 * meanwhile. Other tests check that the guide covers nothing the player needs, and AssertFinished
 * holds what must be true whichever way the end was reached.
 */
using static Tolvane.Game.Growth.QZ_TutorId;

namespace Tolvane.Tests.Growth;

public class TutorialTests
{
    private const int Floor = 101;
    private const int Elevator = -101;

    /// <summary>
    /// Each entry runs during the free wait, with an empty wallet, and may leave the game as untidy
    /// as it likes: popups open, another area in view or the pointer held down. Only the names go
    /// to the theory, which looks the action up again.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Mischiefs = new()
    {
        ["removes the manager"] = game => Dismiss(game, Floor),
        ["removes the manager and quits"] = game =>
        {
            Dismiss(game, Floor);
            game.Restart();
        },
        ["leaves nobody free"] = game =>
        {
            // The gems buy a second floor, and the manager taken from the first is put there, so
            // the tutorial finds no free one.
            game.Profile.userGem = 5;
            game.BuyFloor(withGems: true);
            Dismiss(game, Floor);
            game.AssignManager(Floor + 1);
        },
        ["changes page"] = game => game.GoToPage(HomePage.Stocks),
        ["holds a page half turned"] = game =>
        {
            // The pointer is left pressed in the middle of a swipe. The test lets go of it only
            // once the wait is over.
            game.Stage.Pointer.MoveTo(new(400, 600));
            game.Stage.Pointer.Press();
            game.Stage.Pointer.MoveTo(new(-300, 600));
        },
        ["scrolls"] = game => game.Tower.CoreDrag.SetNormalHeight(1),
        ["stacks popups"] = game => game.Open<QZ_HireTalent>(game.OpenAssignment(Floor).HireButton),
        ["opens the level-up early"] = game => game.OpenLevelUp(Elevator),
        ["travels"] = game =>
        {
            game.Profile.unlockedBranch.Add(2);
            game.TravelTo(2);
        },
        ["trades"] = game =>
        {
            // A trade needs coins to stake, and 100 is still too few to end the wait.
            game.Profile.userCoin = 100;
            game.StartTrade(game.GoToStocks(), TradeRules.Buy);
            Assert.NotNull(QZ_StockExchange.Trading);
        },
        ["sleeps"] = game => game.Sleep(TimeSpan.FromHours(2)),
    };

    public static TheoryData<string> MischiefNames => [.. Mischiefs.Keys];

    [Fact]
    public void OnlyTheLitButtonTakesATapAndItLiesOnTheRealOne()
    {
        using var game = new GameDriver();
        var tutor = game.The<QZ_Tutor>();
        List<QZ_TutorId> pressed = [];
        while (!tutor.IsDestroyed)
        {
            var pointer = game.AwaitTutorPointer();
            game.Wait(1.5);
            game.Stage.Back();
            // The step is noted before the click, which moves the tutorial on.
            pressed.Add(QZ_Tutor.CurrentStep);
            // Asks for each button in the game what a tap on its middle would hit. Taps that hit
            // nothing, or something other than a button, are dropped, and the only button left
            // must be the lit one.
            Assert.Same(pointer, Assert.Single(game.All<Button>().Select(HitOn).OfType<Button>().Distinct()));
            // Some real button must have its middle within one unit of the lit one, so the player
            // learns the right place.
            Assert.Contains(game.All<Button>().Except([pointer]), real => Vector2.Distance(Middle(real), Middle(pointer)) < 1);
            // Only the first and last steps have their button on the speech itself. At the others
            // the speech must keep clear of it.
            Assert.Equal(pressed[^1] is Welcome or TutorEnd, tutor.Speech_Rect.WorldBounds.Overlaps(pointer.WorldBounds));
            Assert.Empty(game.All<QuestLine>());

            game.Click(pointer);
            // A second press on the same button must not skip a step, which would then be missing
            // from the list checked below.
            tutor.OnClickTutorBtn(pointer);
        }

        // GetValues returns the steps in rising order, so this also proves that they came in order
        // and none came twice.
        Assert.Equal(Enum.GetValues<QZ_TutorId>().Except([WaitCoin]), pressed);
        Assert.Equal((2, 0, 2), (game.Profile.allTalents.Count, game.Profile.userTalentTicket, ManagerOf(Floor).level));
        // Each step is reported once and in order, the wait included. The doubled dollar sign lets
        // single braces stand for themselves, giving text such as {"TUT_Stage":3}.
        Assert.Equal(
            Enum.GetValues<QZ_TutorId>().Select(step => $$"""{"TUT_Stage":{{(int)step}}}"""), game.Sent(QZ_AnaEvent.TUT_Stage));
        Assert.Single(game.Sent(QZ_AnaEvent.TUT_Finish));
        AssertFinished(game);

        var pass = game.The<QZ_ExtraIcon>().Icon_Pass;
        // The pass icon must keep still until a popup has been opened and closed after the
        // tutorial.
        Assert.False(pass.IsRunning);
        game.OpenLevelUp(Floor);
        game.ClosePopup();
        Assert.True(pass.IsRunning);

        static Vector2 Middle(Node node) => node.WorldBounds.Center;
        Node? HitOn(Button button) => game.Stage.Pointer.HitAt(Middle(button));
    }

    [Fact]
    public void TheGuideSpeaksClearOfThePopupsTitleCloseButtonNewTalentAndWhatHerStepAsksToRead()
    {
        using var game = new GameDriver();
        var check = new CoverCheck();
        while (QZ_Tutor.instance is not null)
        {
            var pointer = game.AwaitTutorPointer();
            game.Wait(0.5);
            // Only problems of one thing covering another count here; whatever else the check
            // reports is left aside.
            Assert.DoesNotContain(check.Problems(game.Stage), problem => problem.Contains(" covers ", StringComparison.Ordinal));
            game.Click(pointer);
        }
    }

    /// <summary>
    /// Names and labels differ in length from language to language, so each one gets its own run.
    /// </summary>
    public static TheoryData<LanguageType> Languages => [.. LanguageInfo.All.Select(language => language.Type)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void AtTheLevelUpTheGuideStandsClearOfTheManagersNameAndOfWhatTheLevelUpChanges(LanguageType language)
    {
        using var game = new GameDriver(new GameOptions { Language = language });
        game.PlayTutorial(until: UpgradeMan);
        var popup = game.AwaitPopup<QZ_UpgradeManager>();
        game.Wait(1);
        var manager = popup.assignedManger;
        (string Name, Rect Area)[] kept =
        [
            ("the name row", Span(manager.managerName, manager.managerLv, popup.positionLabel)),
            ("the production row", popup.productionPower.WorldBounds),
            ("the sales row", popup.salesPower.WorldBounds),
            ("the offline row", popup.offlineIncome.WorldBounds),
        ];
        // The guide is taken picture by picture, so that empty room inside the speech does not
        // count as covering.
        var guide = game.All<Image>(QZ_Tutor.instance!.Speech_Rect).ToArray();
        // Without her figure among the pictures, the check below could pass for the wrong reason.
        Assert.Contains(guide, part => part is PersonFigure);
        Assert.Equal(popup.levelUpButton.WorldBounds.Center, game.AwaitTutorPointer().WorldBounds.Center);
        Assert.Empty(kept.Where(row => guide.Any(part => part.WorldBounds.Overlaps(row.Area))).Select(row => row.Name));

        // Joins the areas of the words themselves, not of their label boxes, into the smallest
        // rectangle that holds them all, gaps included.
        static Rect Span(params Label[] labels) => labels.Select(label => label.TextBounds.Transform(label.WorldMatrix))
            .Aggregate((one, other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
    }

    [Fact]
    public void TheGuidesHeadMayPassTheEndOfTheTitlesPlateButNotItsWords()
    {
        using var game = new GameDriver();
        game.PlayTutorial(until: UpgradeMan);
        var title = game.AwaitPopup<QZ_UpgradeManager>().FrontFrame!.Title;

        // A title as long as a language may make it, whose words run to the ends of the plate, where her head may rise.
        title.Text = "Manager of the floor, its stock, its staff and its sales";
        game.Wait(1);

        var words = title.TextBounds.Transform(title.WorldMatrix);
        var guide = game.All<Image>(QZ_Tutor.instance!.Speech_Rect).ToArray();
        // If her head stayed below the plate, the check on the words would prove nothing, so that
        // fails first.
        Assert.True(guide.Any(part => part.WorldBounds.Overlaps(title.Parent!.WorldBounds)), "Her head no longer rises over the plate.");
        Assert.DoesNotContain(guide, part => part.WorldBounds.Overlaps(words));
    }

    [Fact]
    public void TheCoverCheckFindsTheSpeechOverThePopupsTitleCloseButtonOrWhatTheStepAsksToRead()
    {
        using var game = new GameDriver();
        game.PlayTutorial(until: UpgradeMan);
        var popup = game.AwaitPopup<QZ_UpgradeManager>();
        game.Wait(1);
        var (check, speech) = (new CoverCheck(), QZ_Tutor.instance!.Speech_Rect);
        var placed = speech.Y;
        (Node Target, string Problem)[] cases =
        [
            (popup.FrontFrame!.Title, $"covers the title of {popup.Name}"),
            (popup.CloseButton!, $"covers the close button of {popup.Name}"),
            (popup.assignedManger.managerName, $"covers \"{popup.assignedManger.managerName.Text}\""),
            (popup.assignedManger.managerLv, $"covers \"{popup.assignedManger.managerLv.Text}\""),
        ];
        // The check must be silent while the speech is in its own place, or finding a problem
        // later would mean nothing.
        Assert.DoesNotContain(check.Problems(game.Stage), problem => problem.Contains(" covers ", StringComparison.Ordinal));
        // Each case starts from the resting place. With the foot of the speech at 300 and a target
        // centred at 900, the speech rises by 475, and the bubble then spans 775 to 1025.
        foreach (var (target, problem) in cases)
        {
            // The bubble, 250 high at the foot of the speech, over the middle of the target.
            speech.Y = placed + (target.WorldBounds.Center.Y - 125 - speech.WorldBounds.Min.Y);
            Assert.Contains(check.Problems(game.Stage), found => found.Contains(problem, StringComparison.Ordinal));
            speech.Y = placed;
        }
    }

    /// <summary>
    /// The first value is the step the game resumes at, the rest are the steps it is quit at.
    /// Quitting inside a popup falls back to the step that leads there: from CloseMan or CloseHire
    /// the player starts again at GoAssign.
    /// </summary>
    [Theory]
    [InlineData(Welcome, Welcome, BuyFloor)]
    [InlineData(GoHire, GoHire, HireMan)]
    [InlineData(GoAssign, CloseMan, CloseHire, GoAssign, Assign)]
    [InlineData(GoHireII, GoHireII, HireManII)]
    [InlineData(GoElevator, CloseManII, CloseHireII, GoElevator, AssignElevator)]
    [InlineData(WaitCoin, WaitCoin, CloseUpgrade)]
    [InlineData(GoUpgrade, GoUpgrade, UpgradeMan)]
    [InlineData(TutorEnd, TutorEnd)]
    public void ItIsFinishedAfterQuittingAtAnyStep(QZ_TutorId resumesAt, params QZ_TutorId[] quitsAt)
    {
        foreach (var step in quitsAt)
        {
            using var game = new GameDriver();
            game.PlayTutorial(until: step);
            game.Restart(away: TimeSpan.FromMinutes(step == TutorEnd ? 0 : 60));
            // TutorEnd is the one step after which no guide comes back.
            Assert.Equal((resumesAt, step != TutorEnd), (QZ_Tutor.CurrentStep, QZ_Tutor.instance is not null));

            game.PlayTutorial();
            // Steps that are played again must not buy a second floor or draw a third talent.
            Assert.Equal((1, 2), (QZ_LazyUtils.GetTotalFloor(), game.Profile.allTalents.Count));
            AssertFinished(game);
        }
    }

    [Fact]
    public void ItIsFinishedAfterACrashAtAnyStep() => Assert.All(Enum.GetValues<QZ_TutorId>(), step =>
    {
        using var game = new GameDriver();
        game.PlayTutorial(until: step);
        // The game gets a single step before it is cut off, so it resumes from whatever had been
        // saved by then.
        game.Step();

        game.Restart(inOrder: false);
        game.PlayTutorial();

        Assert.Equal((1, 2, 0), (QZ_LazyUtils.GetTotalFloor(), game.Profile.allTalents.Count, game.Profile.userTalentTicket));
        AssertFinished(game);
    });

    [Theory]
    [MemberData(nameof(MischiefNames))]
    public void ItIsFinishedWhateverThePlayerDoesInTheFreeWait(string mischief)
    {
        using var game = StartWait();
        Mischiefs[mischief](game);
        // The mischief must not end the wait by itself, or the rest would test some other step.
        Assert.Equal(WaitCoin, QZ_Tutor.CurrentStep);

        game.PlayTutorial(until: GoUpgrade);
        game.Stage.Pointer.Release();
        game.Wait(1);
        // Whatever page, area or scroll position the player left, the view must have come back to
        // the first floor's upgrade button.
        Assert.Equal(game.Tower.listOfPanel[0].upgradeButton.WorldBounds.Center, game.AwaitTutorPointer().WorldBounds.Center);
        game.PlayTutorial();

        Assert.Equal(2, ManagerOf(Floor).level);
        // Exactly two posts may be staffed. AssertFinished then names them, so nobody can be left
        // on an extra floor.
        Assert.Equal(2, game.Profile.investmentMap.Values.Count(post => post.runTalentId != GameInvest.NoManager));
        AssertFinished(game);
    }

    [Fact]
    public void TheWaitEndsAbove150CoinsButCutsNoVideoShortAndClearsWhatItLeaves()
    {
        using var game = StartWait();
        // Exactly 150 coins are not enough; the single coin added below ends the wait, but only
        // once the video is over.
        StaticHelper.AddOrReduceCoin(150, notify: true);
        game.Tap(game.GoToStore().FreeGemButton);
        Assert.Equal(WaitCoin, QZ_Tutor.CurrentStep);

        StaticHelper.AddOrReduceCoin(1, notify: true);
        game.Wait(HouseAd.Seconds - 1);
        Assert.Equal(WaitCoin, QZ_Tutor.CurrentStep);

        game.Wait(3);
        // The step has moved on, the popups are closed and the video has still paid its gems.
        Assert.Equal((GoUpgrade, null, true), (QZ_Tutor.CurrentStep, game.Popup, game.Profile.userGem > 0));
    }

    [Fact]
    public void ASaveWithNoTicketToDrawWithIsNoDeadEnd()
    {
        using var game = new GameDriver();
        game.PlayTutorial(until: GoHire);
        // The step asks for a draw that can no longer be paid for. The tutorial must still let go
        // and leave the talents button within reach.
        game.Profile.userTalentTicket = 0;
        game.PlayTutorial();

        Assert.Null(game.Popup);
        Assert.True(game.CanReach(game.The<QZ_HomeButtons>().talentButton));
    }

    // With no coins, the first sales leave time for anything.
    private static GameDriver StartWait()
    {
        var game = new GameDriver();
        game.PlayTutorial(until: WaitCoin);
        game.Profile.userCoin = 0;
        return game;
    }

    /// <summary>
    /// IsType fails on null, so an empty post is reported here.
    /// </summary>
    private static GameTalent ManagerOf(int post) => Assert.IsType<GameTalent>(QZ_LazyUtils.GetFloorTalent(post));

    /// <summary>
    /// The post must have a manager, whose button in the assignment popup takes him off it.
    /// </summary>
    private static void Dismiss(GameDriver game, int post)
    {
        game.Tap(game.OpenAssignment(post).assignedManager.Button);
        game.ClosePopup();
        Assert.Null(QZ_LazyUtils.GetFloorTalent(post));
    }

    private static void AssertFinished(GameDriver game)
    {
        // Gives the game its focus back before looking, then leaves two seconds for anything late
        // to appear.
        game.Stage.SetFocus(true);
        game.Wait(2);
        Assert.Null(game.Popup);
        // The posts are looked up first and the talents' own floorId compared with them, so both
        // sides of the link must agree.
        Assert.Equal((Floor, Elevator), (ManagerOf(Floor).floorId, ManagerOf(Elevator).floorId));
        Assert.True(game.Tower.CoreDrag.Enabled);
        Assert.All<Node>(
            [game.Banner.settingButton, game.Tower.listOfPanel[0].upgradeButton, game.The<QZ_MainQuestOverlay>().MainLine],
            node => Assert.True(game.CanReach(node), $"{node} is out of reach"));
    }
}
