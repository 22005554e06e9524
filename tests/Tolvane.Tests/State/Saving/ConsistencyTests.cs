namespace Tolvane.Tests.State;

public class ConsistencyTests
{
    private static UserProfile Stored() => SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword)!;

    /// <summary>
    /// The file's time is the device clock's when the save was written; the test's clock is its own, so the file is
    /// given that time as a device would have written it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void A_company_saved_at_a_start_after_weeks_away_loads_again_though_its_new_day_is_past_its_last_presence(int clockSetByDays)
    {
        using var game = new GameDriver(Profiles.LateGame);
        game.Wait(5);

        // The start's new day is saved before the time away is looked at, and the game is killed then.
        game.Restart(TimeSpan.FromDays(30));
        game.WaitUntil(() => Stored().userCountDown[(int)QZ_CountDownId.LastLoginDay] > game.Clock.Now.AddDays(-1).UtcTicks, 5);
        var saved = Stored().userCountDown;
        Assert.True(saved[(int)QZ_CountDownId.LastLoginDay] - TimeAway.LastPresence(saved) > ProfileConsistency.ClockRoom.Ticks);
        File.SetLastWriteTimeUtc(Path.Combine(Device.DataFolder, SaveDataManager.ProfileFile), game.Clock.Now.UtcDateTime);
        game.Restart(TimeSpan.FromDays(clockSetByDays), inOrder: false);

        Assert.False(SaveDataManager.WasProfileSetAside);
        Assert.Equal(70, QZ_LazyUtils.GetTotalFloor());
    }

    /// <summary>The first area is every company's, so a save that leaves it out of the areas held loads with it.</summary>
    [Fact]
    public void A_company_whose_areas_leave_out_the_first_loads_with_its_floors_there()
    {
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.LateGame();
            profile.unlockedBranch.Remove(QZ_LazyUtils.FirstArea);
            return profile;
        });

        Assert.False(SaveDataManager.WasProfileSetAside);
        Assert.Contains(QZ_LazyUtils.FirstArea, game.Profile.unlockedBranch);
        Assert.Equal(70, QZ_LazyUtils.GetTotalFloor());
    }
}
