/*
 * Checks the chain of main quests, its rewards, and how its line and popup share the screen with
 * other panels. The step reached is kept in the profile as currentMainQuest, and most tests write
 * to the profile directly to reach or finish a step instead of playing up to it. The layout tests
 * then sample the stage over time through AssertNothingCovered.
 */
namespace Tolvane.Tests.Growth;

public class MainQuestTests
{
    [Fact]
    public void TheSixStepsPayTheirRewardsAndThenOnlyTheDailyLineRemains()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var profile = game.Profile;
        (Action Finish, (double, int, int) Reward)[] steps =
        [
            (() => profile.allTalents[1] = new() { talentId = 1 }, (200, 15, 0)),
            (() => (profile.investmentMap[101], profile.investmentMap[201]) = (new(101), new(201)), (400, 15, 0)),
            (() => profile.allTalents[1].level = 3, (0, 15, 100)),
            (() => profile.warehouseLevel[11] = 3, (800, 20, 0)),
            (() => profile.allTalents[2] = new() { talentId = 2 }, (1000, 20, 0)),
            (() => profile.allTalents[2].level = 10, (1200, 20, 200)),
        ];
        // The order matters: the third step raises the level of the talent that the first one
        // adds, and the sixth does the same for the fifth. Rewards are listed as coins, gems and
        // reputation, and the purses are emptied each round so that they end up holding exactly
        // one reward.
        foreach (var (finish, reward) in steps)
        {
            (profile.userCoin, profile.userGem, profile.userRep) = (0, 0, 0);
            // Shows that the step is still open, so it is the change made by finish that completes
            // it.
            Assert.False(game.The<QZ_MainQuestOverlay>().complete.IsRunning);
            finish();
            game.ClaimMainQuest();
            Assert.Equal(reward, (profile.userCoin, profile.userGem, profile.userRep));
        }

        var overlay = game.The<QZ_MainQuestOverlay>();
        Assert.Same(overlay.DailyQ_Rect, game.The<QuestLine>());
    }

    [Theory]
    [InlineData(1, typeof(QZ_HireTalent))]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(4, typeof(QZ_StorageUpgrade))]
    public void AnOpenStepPaysNothingAndLeadsToItsScreen(int step, Type? screen)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        game.Profile.currentMainQuest = step;
        game.Click(game.OpenMainQuest().notReadyButton);
        game.Wait(0.5);

        Assert.Equal(screen, JX_PopBase.OpenedPop.SingleOrDefault()?.GetType());
        // Using the button of an unfinished step must neither advance the chain nor pay gems.
        Assert.Equal((step, 0), (game.Profile.currentMainQuest, game.Profile.userGem));
        Assert.True(game.Shows(115));
    }

    [Fact]
    public void AClaimsGainsRiseClearOfTheNextGoalsRewards()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        // Owning this talent meets the first step's goal, which is what makes the ready button
        // usable.
        game.Profile.allTalents[1] = new() { talentId = 1 };
        game.Click(game.OpenMainQuest().readyButton);

        AssertNothingCovered(game, seconds: 2.5);
    }

    [Fact]
    public void TheNextGoalDropsInClearOfThePanelItLeadsTo()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        game.Profile.currentMainQuest = 4;
        game.Click(game.OpenMainQuest().notReadyButton);
        // Sampling starts once the panel has come up, as the next goal's drop has to be checked
        // against it.
        game.AwaitPopup<QZ_StorageUpgrade>();

        AssertNothingCovered(game, seconds: 2.5);
    }

    [Fact]
    public void TheLineMarksAStepDoneAsSoonAsItsFloorIsBuilt()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        (game.Profile.currentMainQuest, game.Profile.userCoin) = (2, 10_000);
        var overlay = game.The<QZ_MainQuestOverlay>();
        // The step was written straight into the profile, so the overlay has to be set up again to
        // show it.
        overlay.Setup();

        game.BuyFloor();
        // Step 2 asks for two floors: after the first the line still shows work in progress, after
        // the second it shows completion. The 10,000 coins cover both purchases.
        Assert.True(overlay.working.IsRunning);
        game.BuyFloor();
        Assert.True(overlay.complete.IsRunning);
    }

    [Fact]
    public void TheLinesStayHiddenUntilTheLastPopupClosesEvenIfTheTowerIsRebuilt()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        // Puts a second popup on top of the quest popup. Closing it leaves one open, so neither
        // that nor the rebuilt tower may bring the lines back.
        game.Open<QZ_ItemIconPopup>(game.OpenMainQuest().items[0]);
        game.ClosePopup();
        game.The<QZ_Investment>().RefreshTower();
        Assert.Empty(game.All<QuestLine>());

        game.ClosePopup();
        // Both lines return, the main quest's and the daily one.
        Assert.Equal(2, game.All<QuestLine>().Count());
    }

    private static void AssertNothingCovered(GameDriver game, double seconds)
    {
        var check = new CoverCheck();
        // Looks about 25 times in 2.5 seconds, because moving items may overlap for only a moment
        // and a single look at the end would miss it.
        for (var time = 0.0; time < seconds; time += 0.1)
        {
            game.Wait(0.1);
            Assert.Empty(check.Problems(game.Stage));
        }
    }
}
