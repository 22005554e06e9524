/*
 * Checks what the developer launch options add to a game. The panel exists only with Developer
 * set, and pressing each of its tools in turn must leave its mark on the profile, the log and the
 * popups. TestProfile fills up a new or an existing save at the start.
 */
namespace Tolvane.Tests.Frame;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void A_player_has_no_panel()
    {
        using var game = new GameDriver(Profiles.SmallTeam);

        Assert.Null(PelvarTester.Instance);
    }

    [Fact]
    public void The_tools_pay_log_and_open_the_cash_delivery()
    {
        using var game = new GameDriver(new GameOptions { Profile = Profiles.SmallTeam, Launch = new() { Developer = true } });
        var panel = game.The<PelvarTester>();
        // The same number with a minus sign is the elevator of that floor's area. The small team
        // has a manager at both places.
        var (floorManager, elevatorManager) = (QZ_LazyUtils.GetFloorTalent(101)!, QZ_LazyUtils.GetFloorTalent(-101)!);
        // Both get the same value, so that the end shows which one a tool resets: the floor
        // manager's goes to 0, the elevator manager's stays 7.
        floorManager.skillUsedTime = elevatorManager.skillUsedTime = 7;

        game.Tap(panel.Handle);
        // The list is fixed before the first press, since pressing a tool can add buttons to the
        // game.
        foreach (var tool in game.All<Button>(panel).Except([panel.Handle]).ToList())
        {
            game.WaitUntil(() => game.CanReach(tool));
            game.Click(tool);
            game.Step(5);
        }

        game.AwaitPopup<QZ_CashDelivery>();
        Assert.InRange(game.Profile.userCoin, 10_000_006_000, 10_000_007_000);
        Assert.Equal((1000, 2), (game.Profile.userGem, QZ_LazyUtils.GetTotalFloor()));
        Assert.Equal((0, 7), (floorManager.skillUsedTime, elevatorManager.skillUsedTime));
        Assert.Contains($"talentID = {floorManager.talentId} || floorId = 101", game.Log.Lines);
        // A dot does not match a line break, so the three figures have to stand on consecutive log
        // lines, and [1-9] rejects any that starts with zero.
        Assert.Matches(@"Floor = [1-9].*   Elev = [1-9].*\nAll = [1-9].*\nOneHourProfit = [1-9]",
            string.Join('\n', game.Log.Lines));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_test_profile_adds_what_is_missing_and_keeps_what_is_there(bool hasSave)
    {
        using var game = new GameDriver(new GameOptions
        {
            Profile = hasSave ? Profiles.SmallTeam : null,
            Launch = new() { Developer = true, TestProfile = true },
        });
        // The sums below must also hold after a second start, so gems and floors may not be added
        // twice.
        game.Restart();
        game.Wait(35);

        Assert.Equal([1, 2, 3, 4, 5], game.Profile.unlockedBranch);
        Assert.Equal(200_000, game.Profile.userGem);
        // Five areas of 14 floors make the 70.
        Assert.Equal((70, 14), (QZ_LazyUtils.GetTotalFloor(), game.Profile.unlockBranchedFloor[5]));
        // The talent on floor 101 can only come from the save: the test profile neither removes it
        // nor puts one there.
        Assert.Equal(hasSave, QZ_LazyUtils.GetFloorTalent(101) is not null);
    }
}
