/*
 * Checks how popups stack, block what lies beneath and give the home screen back when they close.
 * Each test drives a whole game past its tutorial and opens Sample popups, big ones that take over
 * the banner's cross or small ones that don't. JX_PopBase holds the shared state, such as the open
 * list, the top layer and the last caller, so the tests read those statics to see that closing
 * leaves nothing behind.
 */
namespace Tolvane.Tests.Frame;

public class PopupTests
{
    /// <summary>
    /// The routes by which a panel can close; HoweverAPanelClosesTheHomeScreenIsAsItWas maps each
    /// to an action and expects the same end state.
    /// </summary>
    public enum Way
    {
        OwnButton,
        Cross,
        BackKey,
        CloseAll,
        ReplacedExit,
        Destroyed,
    }

    [Fact]
    public void TheNewestPopupAloneTakesTapsWhateverClosedBeforeIt()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var (first, second) = (Open(game, big: true), Open(game, big: true));
        // The lower popup goes first, so a layer worked out from the number of open popups would
        // put the third level with the second.
        first.Exit();
        game.WaitUntil(() => first.IsDestroyed);
        var third = Open(game, big: false);

        Assert.True(third.SortingOrder > second.SortingOrder);
        Assert.False(game.CanReach(second.CloseButton!));
        Assert.False(game.CanReach(game.Banner.exitButton));

        game.Click(third.CloseButton!);
        game.Tap(game.Banner.exitButton);
        game.WaitUntil(() => second.IsDestroyed);
        // With the last popup gone the shared layer is back at 999, so layers don't creep upwards
        // over a session.
        Assert.Equal(999, JX_PopBase.latestLayer);
    }

    [Fact]
    public void TheBannerIsOutOfReachFromTheMomentASmallPopupOpens()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        Assert.True(game.CanReach(game.Banner.GemPlus));
        // Calls Show directly instead of Open, which waits for the popup, because the banner has
        // to be blocked before a single frame has passed.
        Stage.Add(new Sample(big: false)).Show();
        Assert.False(game.CanReach(game.Banner.GemPlus));
    }

    [Fact]
    public void TheCrossGoesBackToThePanelBeneath()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var (lower, upper) = (Open(game, big: true), Open(game, big: true));
        game.Click(game.Banner.exitButton);
        game.WaitUntil(() => upper.IsDestroyed);
        Assert.True(lower.IsOpen);
        // No wait follows: IsOpen must turn false at the click, before the closing animation has
        // destroyed the panel.
        game.Click(game.Banner.exitButton);
        Assert.False(lower.IsOpen);
    }

    [Theory]
    [InlineData(Way.OwnButton)]
    [InlineData(Way.Cross)]
    [InlineData(Way.BackKey)]
    [InlineData(Way.CloseAll)]
    [InlineData(Way.ReplacedExit)]
    [InlineData(Way.Destroyed)]
    public void HoweverAPanelClosesTheHomeScreenIsAsItWas(Way way)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var popup = Open(game, big: true);
        // A second Show on an open popup must not list it twice or hide the home screen twice, or
        // a single close would not undo it.
        popup.Show();
        game.Wait(0.5);
        Assert.False(game.Banner.settingButton.IsRunning);
        Assert.Empty(game.All<QuestLine>());
        // Set only now, which works because Exit reads the property when it is called.
        popup.ReplacesExit = way == Way.ReplacedExit;
        Action close = way switch
        {
            Way.OwnButton or Way.ReplacedExit => () => game.Click(popup.CloseButton!),
            Way.Cross => () => game.Click(game.Banner.exitButton),
            Way.BackKey => game.Stage.Back,
            Way.CloseAll => JX_PopBase.CloseAllPop,
            _ => popup.Destroy,
        };
        close();
        game.WaitUntil(() => popup.IsDestroyed);
        // One more frame after the destruction, so that the home screen is looked at once it has
        // had a step to come back.
        game.Step();

        Assert.Empty(JX_PopBase.OpenedPop);
        Assert.Null(JX_PopBase.sharedCallback);
        Assert.False(game.Banner.exitButton.IsRunning);
        Assert.True(game.CanReach(game.Banner.settingButton));
        Assert.True(game.CanReach(game.The<QZ_MainQuestOverlay>().MainLine));
    }

    [Fact]
    public void AClosingPopupResumesItsCallerAndGoesEvenIfItsCallbackFails()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var (caller, popup) = (Open(game, big: true), Open(game, big: false));
        caller.Pause();
        // Set by hand, as the popup was not opened from the caller; closing the popup resumes
        // whichever popup stands here.
        JX_PopBase.lastCaller = caller;
        popup.callbackOnExit = () => throw new InvalidDataException();

        game.Stage.Back();

        // Back only starts the closing. The callback runs while the game steps, so its exception
        // comes out of Wait. By then the popup must be destroyed and the caller unfrozen.
        Assert.Throws<InvalidDataException>(() => game.Wait(1));
        Assert.Equal((true, true, false), (popup.IsDestroyed, caller.IsOpen, caller.frozenUpdate));
    }

    [Fact]
    public void APopupThatItsSetUpClosesIsNeitherShownNorListedAndTheQuestLinesStay()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var overlay = game.The<QZ_MainQuestOverlay>();

        // The day's quests end while their line is still up.
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.DailyQ_Progress, 999);
        game.Tap(overlay.DailyQ_Rect);
        game.Wait(1);

        Assert.Empty(JX_PopBase.OpenedPop);
        Assert.Null(QZ_DailyQuest.instance);
        Assert.True(game.CanReach(overlay.MainLine));
        // A popup that does open still hides the quest lines, and closing it brings them back, so
        // the aborted one has not upset that pairing.
        game.Open<QZ_MainQuestPopup>(overlay.MainLine);
        Assert.False(overlay.IsRunning);
        game.ClosePopup();
        Assert.True(game.CanReach(overlay.MainLine));
    }

    private static Sample Open(GameDriver game, bool big)
    {
        Stage.Add(new Sample(big)).Show();
        return game.AwaitPopup<Sample>();
    }

    /// <summary>
    /// A bare popup for these tests. Its frame's button is bound to the virtual Exit, so the
    /// override below runs for it too.
    /// </summary>
    private sealed class Sample : JX_PopBase
    {
        public Sample(bool big)
        {
            canvasGroup.Add(new PopupFrame(big ? 900 : 600, 600, null, Exit));
            if (big)
            {
                TakeCross();
            }
        }

        public bool ReplacesExit { get; set; }

        public override void Exit()
        {
            if (ReplacesExit)
            {
                // Plays the closing clip without calling the base, as a popup with its own Exit
                // might, so the clean-up can't depend on the base Exit having run.
                animations.Play(FastCloseClip);
            }
            else
            {
                base.Exit();
            }
        }
    }
}
