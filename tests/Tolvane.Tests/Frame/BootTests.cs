namespace Tolvane.Tests.Frame;

public class BootTests
{
    [Fact]
    public void TheMainSceneStartsUnderTheCoverOnceTheBarIsFull()
    {
        using var game = new GameDriver(new GameOptions { WaitsForHome = false });
        game.WaitUntil(() => QZ_TheCover.Instance is not null);
        Assert.InRange(GameTime.Now, 3, 3.2);

        var cover = game.The<QZ_TheCover>();
        cover.updateBg(0.55f);
        Assert.Equal([1, 1, 1, 0.3f, 0, 0], cover.TheBuilding.Select(building => MathF.Round(building.FillAmount, 2)));

        var start = GameTime.Now;
        game.WaitUntil(() => DontDestroy.isReady);
        Assert.InRange(GameTime.Now - start, 4.25, 4.45);
        Assert.Equal(1, cover.TheBar.FillAmount);
        Assert.False(game.CanReach(game.Banner.settingButton));

        game.Wait(3.3);
        Assert.True(cover.IsDestroyed);
        Assert.Equal("$100", game.Banner.coinValue.Text);
    }

    [Fact]
    public void QuittingKeepsWhatNoSaveWasAskedFor()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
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
        game.Restart(inOrder: false);
        game.Wait(0.5);
        Assert.Contains("could not be read", game.The<JX_TopNotice>().title.Text);
    }

    [Fact]
    public void ASecondAppRootDestroysItselfAndWakesNobody()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var (first, member) = (DontDestroy.instance, new Node());
        Assert.True(Stage.Add(new DontDestroy(member)).IsDestroyed);
        Assert.False(member.IsRunning);
        Assert.Same(first, DontDestroy.instance);
    }
}
