namespace Tolvane.Tests.Playtest;

public class AwayAuditTests
{
    private const int Post = 214;

    [Fact]
    public void ABonusClosedUncollectedIsStillOwedButOneCollectedIsNotOfferedAgain()
    {
        using var game = new GameDriver(Profiles.LateGame);
        var row = game.OpenTalentList().RowOf(game.Profile.investmentMap[Post].runTalentId);
        game.ScrollTo(row);
        game.WaitUntil(() => game.CanReach(row), 3);
        using var trail = new Trail(kept: 10);
        var watched = new WatchedGame(game, trail);

        // The row leads to the manager's level-up popup, which opens a moment later: over the bonus of a wake-up.
        watched.Tap(row.WorldBounds.Center);
        Wake(watched, TimeSpan.FromDays(2));
        Assert.True(watched.StepUntil(() => game.Popup is QZ_UpgradeManager, seconds: 1));
        var bonus = QZ_OfflineBonus.instance!;
        Assert.True(bonus.IsOpen);

        // That popup gives the banner's cross back, and the banner's store button closes every popup.
        watched.Tap(game.Banner.GemPlus.WorldBounds.Center);
        Assert.True(watched.StepUntil(() => game.Popup is QZ_Shop && bonus.IsDestroyed, seconds: 1));
        watched.Input(stage => stage.Back());
        Assert.True(watched.StepUntil(() => game.Popup is null, seconds: 1));

        Wake(watched, TimeSpan.Zero);
        bonus = QZ_OfflineBonus.instance!;
        Assert.True(bonus.IsOpen);
        watched.Tap(bonus.CollectButton.WorldBounds.Center);
        Assert.True(watched.StepUntil(() => bonus.IsDestroyed, seconds: 1));

        // A game that forgot the payment.
        TimeAway.Owe(TimeSpan.FromDays(1));
        Assert.Throws<MonkeyFault>(() => Wake(watched, TimeSpan.Zero));
    }

    private static void Wake(WatchedGame watched, TimeSpan away)
    {
        watched.MoveClock(away);
        watched.Input(stage => stage.WakeUp());
    }
}
