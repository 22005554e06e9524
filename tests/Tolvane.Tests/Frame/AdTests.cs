/*
 * Plays rewarded and interstitial ads in a running game and checks which outcome reaches the
 * caller, and how often. Request asks for a rewarded ad with two actions that write to _outcomes,
 * and the tests then let game time pass, skip the ad or make it fail. The waits fit a house ad
 * that pays between 4.9 and 6 seconds after the request.
 */
namespace Tolvane.Tests.Frame;

public class AdTests
{
    private readonly List<string> _outcomes = [];

    /// <summary>
    /// Fails the test at once if no house ad is on the screen.
    /// </summary>
    private static HouseAd Ad => Assert.IsType<HouseAd>(HouseAd.Showing);

    [Fact]
    public void AWatchedAdRunsItsSuccessActionOnceOnTheMainThread()
    {
        using var game = new GameDriver(Profiles.PastTutorial);

        Request();
        game.Wait(4.9);
        Assert.Empty(_outcomes);
        // While the ad plays it covers the home screen, so a tab button below it cannot be
        // reached.
        Assert.False(game.CanReach(game.Home.tabButtons[0]));

        game.Wait(10);
        Assert.Equal(["success"], _outcomes);
        Assert.True(game.CanReach(game.Home.tabButtons[0]));
    }

    [Fact]
    public void ASkippedAdRunsOnlyItsFailureActionAndTheNextAdPlays()
    {
        using var game = new GameDriver(Profiles.PastTutorial);

        Request();
        game.Wait(4.9);
        game.Click(Ad.CloseButton);
        // Waits well past the ad's full length, so that a success arriving after the skip would
        // show up in the list.
        game.Wait(10);
        Assert.Equal(["failure"], _outcomes);

        Request();
        game.Wait(6);
        Assert.Equal(["failure", "success"], _outcomes);
    }

    [Fact]
    public void TheBackKeySkipsTheAdAndLeavesThePopupBehindItOpen()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        JX_PopupItemInfo.instance.Show();
        var popup = game.AwaitPopup<JX_PopupItemInfo>();

        Request();
        // The back key must go to the ad alone: the popup behind it has to be the same one
        // afterwards.
        game.Stage.Back();
        game.Wait(10);

        Assert.Equal(["failure"], _outcomes);
        Assert.Same(popup, game.Popup);
    }

    [Fact]
    public void TheAdsPassPaysAtOnceWithNoVideo()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        QZ_LazyUtils.SetUsersetting(QZ_SettingMapId.SkipAdsPass, 1);

        Request();
        // Checked before any frame has run, since with the pass the success action is called
        // within the request itself.
        Assert.Equal(["success"], _outcomes);
        Assert.Null(HouseAd.Showing);

        game.Wait(10);
        Assert.Single(_outcomes);
    }

    [Fact]
    public void ARequestThatFindsNoAdFailsAndLoadsOneForTheNext()
    {
        using var game = new GameDriver(new GameOptions
        {
            Profile = Profiles.PastTutorial,
            Host = new() { Configure = services => services with { Ads = new NetworkThatMissesItsStart(services.Ads!) } },
        });

        Request();
        game.Step();
        Assert.Equal(["failure"], _outcomes);

        // The failed request has set off a load, so this one finds an ad although the start was
        // never reported as completed.
        Request();
        game.Wait(6);
        Assert.Equal(["failure", "success"], _outcomes);
    }

    [Fact]
    public void AnAdThatFailsToShowFailsOnceAndALateRewardPaysNothing()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        Request();
        // Reports the failure by hand with the ad already requested; the wait then outlasts the
        // ad, and its reward must not add a success to the failure.
        RewardedAdsManager.Instance?.HandleRewardedAdFailedToShow(null, "no fill");
        game.Wait(6);
        Assert.Equal(["failure"], _outcomes);

        Request();
        game.Wait(6);
        Assert.Equal(["failure", "success"], _outcomes);
    }

    [Fact]
    public void TheTestScreenPlaysOneInterstitialAfterAnotherWithNoReward()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var demo = Stage.Add(new DemoAds());

        for (var ads = 0; ads < 2; ads++)
        {
            game.Click(demo.InterstitialButton);
            // Outlasts the ad, so that the button can be reached again for the second round.
            game.Wait(6);
        }

        Assert.Equal("OK : Exit and CloseClientExit\nOK : Exit and CloseClientExit\n", demo.Status.Text);
    }

    private void Request()
    {
        var mainThread = Thread.CurrentThread;
        VeyAdsManager.PlayRewardVideo(() => Note("success"), () => Note("failure"), JX_AdsType.WatchVideoAds);

        // An action called from another thread is noted under a different text, so each comparison
        // of outcomes checks the thread as well.
        void Note(string outcome) => _outcomes.Add(Thread.CurrentThread == mainThread ? outcome : "on another thread");
    }

    private sealed class NetworkThatMissesItsStart(IAdNetwork real) : IAdNetwork
    {
        /// <summary>
        /// Never calls completed, which leaves the game without an ad loaded at its start; creating
        /// ads still goes to the real network.
        /// </summary>
        public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed)
        {
        }

        public IVideoAd CreateRewardedAd(string unitId) => real.CreateRewardedAd(unitId);

        public IVideoAd CreateInterstitialAd(string unitId) => real.CreateInterstitialAd(unitId);
    }
}
