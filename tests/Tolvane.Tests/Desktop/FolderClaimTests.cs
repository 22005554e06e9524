/*
 * Checks that a running game keeps its data folder to itself through the lock file game.lock,
 * whatever happens to that file or the folder during play. Each test starts a game that holds a
 * claim, disturbs the folder, lets the game run on, and then tries DataFolder.Claim as a second
 * game would. A LaunchException from that call means that others are kept out. The stored profile
 * is read only after Quit, and then shows whether the game went on saving.
 */
using System.Diagnostics;
using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public sealed class FolderClaimTests : IDisposable
{
    /// <summary>
    /// Made by StartClaimed when the game asks for its services, and released in Dispose, after the
    /// test's own game has been disposed of.
    /// </summary>
    private FolderClaim? _claim;

    public void Dispose() => _claim?.Dispose();

    [Fact]
    public void A_folder_deleted_during_play_is_made_again_with_its_lock()
    {
        using var game = StartClaimed();
        StaticHelper.AddOrReduceGem(7, notify: false);
        Directory.Delete(game.DataFolder, recursive: true);

        // Nothing here asks for a save, so the game has to notice the loss by itself. Whatever was
        // stored before went with the folder, so the gems read back below were written afterwards.
        game.WaitUntil(() => Directory.Exists(game.DataFolder), seconds: 60);
        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(game.DataFolder));
        game.Quit();

        Assert.Contains("already running", refusal.Message);
        Assert.Equal(game.Profile.userGem, Stored()?.userGem);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_whose_folder_another_game_took_stops_saving_and_says_so(bool hasOtherEnded)
    {
        using var game = StartClaimed();
        Directory.Delete(game.DataFolder, recursive: true);
        // This succeeds while the first game still runs, because the lock it holds went with the
        // deleted folder. From here on the folder belongs to the other game.
        var other = DataFolder.Claim(game.DataFolder);
        var othersSave = Path.Combine(game.DataFolder, SaveDataManager.ProfileFile);
        File.WriteAllText(othersSave, "the other game's");
        var othersReminder = Path.Combine(game.DataFolder, "reminders", "7.json");
        Directory.CreateDirectory(Path.GetDirectoryName(othersReminder)!);
        File.WriteAllText(othersReminder, "the other game's");

        // Its lock file no longer holds it, but the save there is still the other game's.
        if (hasOtherEnded)
        {
            other.Dispose();
        }

        SaveDataManager.SaveUserProfile_Locally();
        game.Wait(1.5);
        Assert.Equal(GameLanguageManager.GetStringById(910100), game.The<JX_TopNotice>().desc.Text);
        // A further minute of play gives the game time to write over the other's save, which the
        // checks below would show.
        game.Wait(60);
        // The log, the analytics and the reminders each reach the folder by a path of their own,
        // so each is tried. Cancel(7) would delete the other game's 7.json if it still acted.
        new FileLog(game.DataFolder, LogLevel.Info).Write(LogLevel.Info, "A line of this game's.");
        new AnalyticsFiles(game.DataFolder, TimeProvider.System).SendEvent("Event", new Dictionary<string, object>());
        new ReminderSchedule(game.DataFolder).Cancel(7);
        var delivery = Assert.Throws<LaunchException>(() => ReminderDelivery.DeliverNow(game.DataFolder));
        game.Quit();

        Assert.Equal("the other game's", File.ReadAllText(othersSave));
        Assert.Equal([othersReminder], Directory.GetFiles(Path.GetDirectoryName(othersReminder)!));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(game.DataFolder), entry => Path.GetFileName(entry)
            is "preferences.json" or "UserBasic_Data" or "game.log" or AnalyticsFiles.EventsFile);
        Assert.Contains("Another game has taken the data folder", delivery.Message);
        Assert.Contains(game.Log.Errors, line => line.StartsWith("Another game has taken the data folder"));
        // In the case where the other game has ended this is a second Dispose, which must do no
        // harm.
        other.Dispose();
    }

    /// <summary>What may happen to the lock file while no other game runs. The folder stays the game's, and guarded.</summary>
    [Theory]
    [InlineData("touched")]
    [InlineData("deleted and made anew, empty")]
    [InlineData("restored with its folder, times and all")]
    public void A_lock_file_that_no_other_game_holds_stays_the_games(string change)
    {
        using var game = StartClaimed();
        var lockFile = Path.Combine(game.DataFolder, "game.lock");
        var copied = game.DataFolder + ".old";
        switch (change)
        {
            case "touched":
                File.SetLastWriteTimeUtc(lockFile, DateTime.UnixEpoch);
                break;
            case "deleted and made anew, empty":
                // On Unix a lock belongs to the open file and not to its name, so the new file at
                // this path starts out unlocked.
                File.Delete(lockFile);
                File.Create(lockFile).Dispose();
                break;
            default:
                // The locked file moves away with the folder. The copy made by cp -a has the same
                // content and times but is another file, so neither content nor times can show the
                // change.
                Directory.Move(game.DataFolder, copied);
                Process.Start("cp", ["-a", copied, game.DataFolder]).WaitForExit();
                break;
        }

        StaticHelper.AddOrReduceGem(7, notify: false);
        SaveDataManager.SaveUserProfile_Locally();
        game.Wait(1.5);
        // The claim is refused although, in the last two cases, the file at this path is no longer
        // the one first locked.
        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(game.DataFolder));
        game.Quit();
        // The moved folder lies beside the data folder and not within it, so the test removes it
        // itself.
        if (Directory.Exists(copied))
        {
            Directory.Delete(copied, recursive: true);
        }

        Assert.Equal(game.Profile.userGem, Stored()?.userGem);
        Assert.Contains("already running", refusal.Message);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>What may stand in the lock file's place during play: no game can start on it, so this one saves on.</summary>
    [Theory]
    [InlineData(PlantedFile.Folder, "is a folder")]
    [InlineData(PlantedFile.LonePipe, "is not a regular file")]
    [InlineData("a link to a file", "is not a regular file")]
    public void A_lock_file_replaced_by_what_no_game_can_lock_keeps_others_out_and_this_game_saving(string kind, string refusal)
    {
        using var game = StartClaimed();
        // The count is taken before any change, since the profile is the game's live one.
        var (lockFile, gems) = (Path.Combine(game.DataFolder, "game.lock"), game.Profile.userGem);
        File.Delete(lockFile);
        switch (kind)
        {
            case "a link to a file":
                File.WriteAllText(lockFile + ".elsewhere", "");
                File.CreateSymbolicLink(lockFile, lockFile + ".elsewhere");
                break;
            default:
                PlantedFile.Plant(lockFile, kind, 0);
                break;
        }

        StaticHelper.AddOrReduceGem(7, notify: false);
        SaveDataManager.SaveUserProfile_Locally();
        game.Wait(1.5);
        var second = Assert.Throws<LaunchException>(() => DataFolder.Claim(game.DataFolder));
        // No save is asked for after these 5 gems, so they reach the file only if Quit saves. The
        // total checked below is 7 + 5 = 12 more than at the start.
        StaticHelper.AddOrReduceGem(5, notify: false);
        game.Quit();

        Assert.Equal(gems + 12, Stored()?.userGem);
        Assert.Contains($"game.lock {refusal}. Remove it", second.Message);
        Assert.Empty(game.Log.Errors);
        Assert.False(game.Shows(900104));
        // The game saves more than once with the replaced file in place, yet warns of it a single
        // time.
        Assert.Single(game.Log.Warnings, line => line.Contains("game.lock has been replaced by something that is no regular"));
    }

    /// <summary>
    /// Reads the profile back from the save and not from the game's memory. If none can be loaded
    /// the callers compare with null, which equals no gem count, and fail.
    /// </summary>
    private static UserProfile? Stored() =>
        SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword);

    /// <summary>
    /// Claims the folder that the host has chosen. Should Configure run again, ??= hands back the
    /// same claim, since a second one on a held folder would throw.
    /// </summary>
    private GameDriver StartClaimed() => new(new GameOptions
    {
        Profile = Profiles.SmallTeam,
        Host = new() { Configure = services => services with { FolderLock = _claim ??= DataFolder.Claim(services.DataFolder) } },
    });
}
