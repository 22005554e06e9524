/*
 * Runs whole games through GameDriver and checks what happens between launch and a usable home
 * screen: the cover, the profile, the sounds and the login events. Restart starts the game again
 * on the same data folder, which is how a test sees what the run before had stored; with inOrder:
 * false the run ends without the save that an orderly quit makes. Waiting moves the game's own
 * clock, so the time ranges are in game seconds. The last test needs no game and runs the earlier
 * loader on a bare host.
 */
using System.Text.Json;
using Tolvane.Desktop;

namespace Tolvane.Tests.Frame;

public class BootTests
{
    [Fact]
    public void TheMainSceneStartsUnderTheCoverOnceTheBarIsFull()
    {
        // Without WaitsForHome = false the driver would only hand over the game once the cover had
        // done its work.
        using var game = new GameDriver(new GameOptions { WaitsForHome = false });
        game.WaitUntil(() => QZ_TheCover.Instance is not null);
        Assert.InRange(GameTime.Now, 3, 3.2);

        var cover = game.The<QZ_TheCover>();
        // Six buildings share the progress equally: 0.55 * 6 = 3.3, so three are full, the fourth
        // is at 0.3 and the last two are empty. Rounding hides the float error.
        cover.updateBg(0.55f);
        Assert.Equal([1, 1, 1, 0.3f, 0, 0], cover.TheBuilding.Select(building => MathF.Round(building.FillAmount, 2)));

        var start = GameTime.Now;
        game.WaitUntil(() => DontDestroy.isReady);
        Assert.InRange(GameTime.Now - start, 4.25, 4.45);
        Assert.Equal(1, cover.TheBar.FillAmount);
        // The home screen exists by now, but the cover still lies over it and must keep taps away
        // until it is destroyed.
        Assert.False(game.CanReach(game.Banner.settingButton));

        game.Wait(3.3);
        Assert.True(cover.IsDestroyed);
        Assert.Equal("$100", game.Banner.coinValue.Text);
    }

    [Fact]
    public void QuittingKeepsWhatNoSaveWasAskedFor()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        // Nothing here asks for a save, so the gems outlast the restart only if quitting in order
        // writes the profile.
        StaticHelper.AddOrReduceGem(77, notify: false);
        game.Restart();
        Assert.Equal(77, game.Profile.userGem);
    }

    [Fact]
    public void TheHighestAreaIsShownFirst()
    {
        using var game = new GameDriver(Profiles.LateGame);
        Assert.Equal(5, QZ_MallArea.currentLocation);
    }

    [Fact]
    public void AnUnreadableSaveIsReportedOnceTheCoverHasGone()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        Assert.Empty(game.All<JX_TopNotice>());

        File.WriteAllText(Path.Combine(game.DataFolder, SaveDataManager.ProfileFile), "rubbish");
        // An orderly quit would save the good profile over the rubbish, and the new start would
        // find nothing wrong.
        game.Restart(inOrder: false);
        game.Wait(0.5);
        Assert.Contains("could not be read", game.The<JX_TopNotice>().title.Text);
    }

    [Fact]
    public void AnUnreadableSaveIsReportedWithItsNewNameUntilThePlayerClosesTheNotice()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        File.WriteAllText(Path.Combine(game.DataFolder, SaveDataManager.ProfileFile), "rubbish");
        game.Restart(inOrder: false);
        game.WaitUntil(() => game.All<JX_TopNotice>().Any(), 2);
        var notice = game.The<JX_TopNotice>();
        // Single also checks that exactly one copy was put aside. The name ends in a part that
        // varies, so it is read from the folder and then looked for in the notice.
        var kept = Path.GetFileName(Directory.GetFiles(game.DataFolder, SaveDataManager.ProfileFile + ".unreadable-*").Single());

        // The new game's tutorial runs meanwhile, and covers everything else.
        game.Wait(30);
        // Ordinary top notices are gone within a few seconds, so one that still runs after 30
        // waits for the player.
        Assert.True(notice.IsRunning);
        Assert.Contains($"kept as {kept} in the data folder", notice.desc.Text, StringComparison.Ordinal);
        Assert.Contains("quit and rename it to savedGames.", notice.desc.Text, StringComparison.Ordinal);

        game.Tap(notice.CloseButton);
        game.WaitUntil(() => !notice.IsRunning, 2);
    }

    [Fact]
    public void ASecondAppRootDestroysItselfAndWakesNobody()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var (first, member) = (DontDestroy.instance, new Node());
        // The second root has to give way while it is being added, before its member gets to run;
        // otherwise two sets of members would be at work.
        Assert.True(Stage.Add(new DontDestroy(member)).IsDestroyed);
        Assert.False(member.IsRunning);
        Assert.Same(first, DontDestroy.instance);
    }

    [Fact]
    public void OnlyTheFirstStartReportsANewProfile()
    {
        using var game = new GameDriver();
        // The events file is added to across starts, so it holds both runs: the first opens the
        // profile and logs in, the second only logs in.
        game.Restart(inOrder: false);

        var logins = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFiles.EventsFile))
            .Select(line => JsonElement.Parse(line).GetProperty("name").GetString())
            .Where(name => name is "LIN_OpenProfile" or "LIN_Login");
        Assert.Equal(["LIN_OpenProfile", "LIN_Login", "LIN_Login"], logins);
    }

    /// <summary>
    /// Each case turns one of the two on and the other off, so a sound that obeys the wrong
    /// preference shows up as a missing or an extra entry.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Sound/Welcome")]
    [InlineData(0, 1, "Sound/Funky_Piano")]
    public void TheWelcomeAndTheMusicEachObeyTheirPreference(int effects, int music, string heard)
    {
        // The preferences have to be set before the welcome and the music are due, so the driver
        // must not run ahead to the home screen.
        using var game = new GameDriver(new GameOptions { Profile = Profiles.PastTutorial, WaitsForHome = false });
        Device.Preferences.SetInt("PP_SoundEffect", effects);
        Device.Preferences.SetInt("PP_Bgm", music);
        var sounds = game.RecordSounds();

        // With no profile loaded yet, this must do no more than set the clock.
        game.Wait(1);
        game.Stage.SetFocus(true);
        game.Wait(12);

        Assert.Equal([heard], sounds);
    }

    [Fact]
    public void TheEarlierLoaderBuildsOneLayoutAFrameAndOnlyOnce()
    {
        using var host = new HeadlessHost();
        // The loader gets the bare names and looks them up under DontDestroy/. The same name three
        // times makes three nodes that can be counted together.
        Layouts.Register("DontDestroy/Part", () => new Node { Name = "Part" });
        var loader = Stage.Add(new Node()).Attach(new GameResourceStartManager("Part", "Part", "Part"));
        var (bar, percent, completions) = (new Image(At.Fill()), new Label(At.Fill(), Theme.Body), 0);

        loader.StartInitPrefab(bar, () => completions++, percent);
        // The call itself has already moved the percentage, but it may not report completion
        // before the frames below have built the rest.
        Assert.Equal(("41 %", 0), (percent.Text, completions));
        host.Step(3);
        Assert.Equal(("100%", 1), (percent.Text, completions));

        loader.HideDontDestroy();
        // No step follows, so the second start has to complete within the call, and the count of
        // three shows that it brings the same parts back and builds no more.
        loader.StartInitPrefab(bar, () => completions++, percent);
        Assert.Equal(3, host.Stage.Root.Descendants().Count(node => node is { Name: "Part", IsRunning: true }));
        Assert.Equal(2, completions);
    }
}
