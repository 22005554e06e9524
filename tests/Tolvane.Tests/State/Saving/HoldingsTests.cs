namespace Tolvane.Tests.State;

/// <summary>The playtests trust this comparison to notice what a restart loses.</summary>
public class HoldingsTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    [InlineData(true, -2)]
    [InlineData(false, -2)]
    public void Unsaved_levels_and_coins_outlast_a_quit_but_not_a_crash_and_a_clock_set_back_loses_nothing(
        bool inOrder,
        int days)
    {
        using var game = new GameDriver(new GameOptions { Profile = Profiles.SmallTeam, WaitsForHome = false });
        game.AwaitHome();
        SaveDataManager.SaveNow();
        game.Profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(1)]++;
        game.Tower.listOfPanel[1].salesBox.AddValue(500);
        var before = new Holdings(game);

        game.Restart(TimeSpan.FromDays(days), inOrder);
        game.WaitUntil(() => DontDestroy.isReady);

        string[] losses = inOrder ? [] : ["$.warehouseLevel.11 was 2 and is 1", "the coins in the wallet and under way"];
        Assert.Equal(losses, before.LostBy(new(game)).Select(loss => loss.Split(" fell ")[0]));
    }
}
