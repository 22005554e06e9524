namespace Tolvane.Tests.State;

public class ConsistencyTests
{
    private static readonly TimeSpan Weeks = TimeSpan.FromDays(40);

    /// <summary>
    /// Scenes in which a start after time away saves its new day while the presence still stands where the player left,
    /// as it does until the time away has been looked at, and the game is killed then; and what the clock does next.
    /// </summary>
    private static readonly Dictionary<string, (TimeSpan Away, Action<GameDriver> Then)> Scenes = new()
    {
        ["weeks away, and started again at once"] = (TimeSpan.FromDays(30), game => game.Restart(TimeSpan.Zero, inOrder: false)),
        ["weeks away, and the clock set back while it is closed"] =
            (TimeSpan.FromDays(30), game => game.Restart(TimeSpan.FromDays(-20), inOrder: false)),
        ["weeks away, and the clock set back weeks while it runs, then hours more after the focus was lost"] =
            (Weeks, SetBackWhileItRuns),
        ["set ten days ahead while closed, and put right"] = (TimeSpan.FromDays(10), PutRight(TimeSpan.FromDays(10))),
        ["set four days ahead while closed, and put right"] = (TimeSpan.FromDays(4), PutRight(TimeSpan.FromDays(4))),
        ["set three and a half days ahead while closed, and put right"] = (TimeSpan.FromDays(3.5), PutRight(TimeSpan.FromDays(3.5))),
    };

    public static TheoryData<string> SceneNames => [.. Scenes.Keys];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_company_whose_new_day_a_start_saved_before_its_presence_loads_and_saves_whatever_the_clock_does(string scene)
    {
        var (away, then) = Scenes[scene];
        using var game = new GameDriver(Profiles.LateGame);
        game.Wait(5);

        game.Restart(away);
        game.WaitUntil(() => Stored().userCountDown[(int)QZ_CountDownId.LastLoginDay] > game.Clock.Now.AddDays(-1).UtcTicks, 5);
        var saved = Stored().userCountDown;
        Assert.True(saved[(int)QZ_CountDownId.LastLoginDay] - TimeAway.LastPresence(saved) > TimeSpan.TicksPerDay);
        then(game);
        game.AwaitHome();
        game.Wait(5);

        Assert.False(SaveDataManager.WasProfileSetAside);
        Assert.Equal(70, QZ_LazyUtils.GetTotalFloor());
        Assert.True(SaveDataManager.SaveNow());
        Assert.InRange(
            new DateTime(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay)),
            QZ_TimeUtils.NowUTC().Date.AddDays(-1),
            QZ_TimeUtils.NowUTC().Date.AddDays(1));
        game.Restart(TimeSpan.FromMinutes(1));
        game.Wait(3);
        Assert.False(SaveDataManager.WasProfileSetAside);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>Marks of what was had, each left in a save past its last play by a clock that lied.</summary>
    private static readonly Dictionary<string, Action<UserProfile, long>> MarksAhead = new()
    {
        ["a new day a year after the last play"] = (profile, now) =>
            profile.userCountDown[(int)QZ_CountDownId.LastLoginDay] = new DateTime(now).Date.AddDays(365).Ticks,
        ["a free draw taken days after the last play"] = (profile, now) =>
            profile.userCountDown[(int)QZ_CountDownId.FreeDraw_Epic] = now + TimeSpan.FromDays(4).Ticks,
        ["a skill used weeks after the last play"] = (profile, now) =>
            profile.allTalents[10001].skillUsedTime = now + TimeSpan.FromDays(30).Ticks,
    };

    public static TheoryData<string> MarkNames => [.. MarksAhead.Keys];

    [Theory]
    [MemberData(nameof(MarkNames))]
    public void A_save_that_marks_a_thing_had_after_its_last_play_loads_with_the_mark_brought_back_to_today(string mark)
    {
        var now = new HeadlessOptions().StartTime.UtcTicks;
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.LateGame();
            profile.userCountDown[(int)QZ_CountDownId.OfflineTakeTime] = now;
            MarksAhead[mark](profile, now);
            return profile;
        });
        game.AwaitHome();

        Assert.False(SaveDataManager.WasProfileSetAside);
        var today = QZ_TimeUtils.NowUTC().Date;
        Assert.InRange(new DateTime(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay)).Date, today.AddDays(-1), today);
        Assert.InRange(new DateTime(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.FreeDraw_Epic)).Date, DateTime.MinValue, today);
        Assert.InRange(game.Profile.allTalents[10001].skillUsedTime, 0, QZ_TimeUtils.NowUTC().Ticks);
        Assert.True(SaveDataManager.SaveNow());
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The save linked into a synced folder, in the state of a quick quit after the clock was set ahead: the file that it
    /// leads to was written then by the device's clock, and the link long before.
    /// </summary>
    [Fact]
    public void A_save_linked_into_another_folder_loads_after_a_quick_quit_with_the_clock_set_ahead_and_stays_linked()
    {
        var setAhead = TimeSpan.FromDays(10);
        using var game = new GameDriver(Profiles.LateGame);
        game.Wait(5);
        game.Restart(setAhead);
        game.WaitUntil(() => Stored().userCountDown[(int)QZ_CountDownId.LastLoginDay] > game.Clock.Now.AddDays(-1).UtcTicks, 5);
        var link = Path.Combine(Device.DataFolder, SaveDataManager.ProfileFile);
        var target = Path.Combine(Directory.CreateDirectory(Path.Combine(Device.DataFolder, "synced")).FullName, SaveDataManager.ProfileFile);
        File.Move(link, target);
        File.SetLastWriteTimeUtc(target, game.Clock.Now.UtcDateTime);
        File.CreateSymbolicLink(link, target);
        game.Restart(-setAhead, inOrder: false);
        game.AwaitHome();

        Assert.False(SaveDataManager.WasProfileSetAside);
        Assert.Equal(70, QZ_LazyUtils.GetTotalFloor());
        var before = File.ReadAllBytes(target);
        Assert.True(SaveDataManager.SaveNow());
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.NotEqual(before, File.ReadAllBytes(target));
        Assert.Equal([link], Directory.GetFileSystemEntries(Device.DataFolder, SaveDataManager.ProfileFile + "*"));
    }

    private static UserProfile Stored() => SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword)!;

    // Killed at once, while it is still loading, and started again with the clock put right.
    private static Action<GameDriver> PutRight(TimeSpan setAhead) => game => game.Restart(-setAhead, inOrder: false);

    // Killed before the save that the moves of the stored times ask for.
    private static void SetBackWhileItRuns(GameDriver game)
    {
        Focus(game, -Weeks);
        game.Stage.SetFocus(false);
        Focus(game, -TimeSpan.FromHours(9));
        game.Restart(TimeSpan.Zero, inOrder: false);
    }

    private static void Focus(GameDriver game, TimeSpan jump)
    {
        game.Clock.Now += jump;
        game.Stage.SetFocus(true);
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
