/*
 * Steers the game back to the tower page by taps and the back key, then verifies what is shown
 * there. Walk repeats TakeStep, which deals with one obstacle per call: the tutorial first, then a
 * popup, then a wrong page. After each try it lets half a second pass and runs the thorough
 * checks, until IsThere has held twice running. Only then does it look at Leftovers and the
 * banner, and a failed check ends the walk with a MonkeyFault.
 */
namespace Tolvane.Playtest;

/// <summary>Gets from wherever the game is to the tower, as a lost player would, and checks that all is at rest there.</summary>
internal sealed class WayHome(WatchedGame watched, ButtonPicker buttons)
{
    private const int HalfSecond = GameTime.StepsPerSecond / 2;

    /// <summary>In half seconds: enough for the whole tutorial, with a trade in its free wait.</summary>
    private const int MostTries = 400;

    /// <summary>
    /// In seconds: how long the banner may take to catch up with the wallet.
    /// </summary>
    private const double LongestFlight = 10;

    private GameDriver Game => watched.Game;

    /// <summary>
    /// Stops at the first term that fails, so the page and its tab are looked at only after
    /// loading, with no tutorial or popup present.
    /// </summary>
    private bool IsThere => DontDestroy.isReady
        && QZ_TheCover.Instance is null
        && QZ_Tutor.instance is null
        && Game.Popup is null
        && Game.Home.Pages[HomePage.Tower].WorldPosition.X == 0
        && Game.CanReach(Game.Home.tabButtons[HomePage.Tower]);

    public void Walk()
    {
        watched.Note("head for home");

        // Twice in a row, since a video or a timer may still have a popup to open.
        for (var (tries, rested) = (0, 0); rested < 2; tries++)
        {
            // Tested before the step, so 400 tries run, about 200 seconds of game time plus any
            // loading, before the walk gives up.
            if (tries == MostTries)
            {
                var place = QZ_Tutor.instance is null ? Game.Popup?.ToString() : $"the tutorial's step {QZ_Tutor.CurrentStep}";
                throw new MonkeyFault($"There is no way home from {place ?? "the home pages"}.");
            }

            TakeStep();
            watched.Step(HalfSecond);
            watched.CheckThoroughly();
            // A single miss starts the count again: there, away, there, there takes four tries.
            rested = IsThere ? rested + 1 : 0;
        }

        MonkeyFault.ThrowIfAny("The home screen is not as it should be", Leftovers());
        if (!watched.StepUntil(BannerShowsWallet, LongestFlight))
        {
            var (banner, wallet) = (Game.Banner, Game.Profile);
            throw new MonkeyFault($"The banner shows {banner.coinValue.Text}, {banner.gemValue.Text} and {banner.repValue.Text} "
                + $"for a wallet of {wallet.userCoin}, {wallet.userGem} and {wallet.userRep}.");
        }
    }

    private void TakeStep()
    {
        // Needed on every try, because a watched step restarts the game when it asks to quit.
        watched.AwaitLoading();
        if (QZ_Tutor.instance?.Pointer is { } pointer)
        {
            Tap(pointer);
        }
        else if (Game.Popup is { } popup)
        {
            watched.Note($"back key on {popup.Name}");
            watched.Input(stage => stage.Back());

            // A question has to be answered.
            if (popup.IsOpen && buttons.Pick() is { } answer)
            {
                Tap(answer);
            }
        }
        else if (Game.Home.Pages[HomePage.Tower].WorldPosition.X != 0)
        {
            Tap(Game.Home.tabButtons[HomePage.Tower]);
        }
    }

    private void Tap(Button button)
    {
        watched.Note($"tap {ButtonPicker.NameOf(button)}");
        watched.Tap(button.WorldBounds.Center);
    }

    private IEnumerable<string> Leftovers()
    {
        // Each condition states what must hold, and its text is reported when it is false.
        var (bar, quests) = (Game.The<QZ_HomeButtons>(), QZ_MainQuestOverlay.instance);
        (bool Holds, string Otherwise)[] expected =
        [
            (!Game.Banner.exitButton.Active && JX_PopBase.sharedCallback is null, "the cross is still there"),
            (Game.CanReach(Game.Banner.settingButton), "the settings are out of reach"),
            (Game.CanReach(Game.Banner.GemPlus), "the banner is out of reach"),
            (Game.All<Button>(bar).All(Game.CanReach), "the button bar is out of reach"),
            (Game.Tower.CoreDrag.Enabled && !Game.The<QZ_MallArea>().TutorBlock.Active, "the tower is locked"),
            (quests is { IsRunning: true } && QZ_MainQuestOverlay.disappear_time == 0, "the quest lines are hidden"),
            (Game.Home.nowPosId == HomePage.Tower, "the tab bar is on another page"),
        ];
        return expected.Where(check => !check.Holds).Select(check => check.Otherwise)
            .Concat(Game.Stage.Root.Descendants().OfType<JX_PopBase>().Select(popup => $"{popup.Name} was left behind"));
    }

    private bool BannerShowsWallet()
    {
        // Without a banner the first comparison is null against text, which fails before the later
        // terms touch the banner.
        var (banner, wallet) = (HomeTopBanner.instance, Game.Profile);
        return banner?.coinValue.Text == "$" + CalcUtils.FormatNumber(wallet.userCoin)
            && banner.coinForDisplay == wallet.userCoin
            && banner.gemValue.Text == $"{wallet.userGem}"
            && banner.repValue.Text == $"{wallet.userRep}";
    }
}
