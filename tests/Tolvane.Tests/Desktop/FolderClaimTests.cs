using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public sealed class FolderClaimTests : IDisposable
{
    private FolderClaim? _claim;

    public void Dispose() => _claim?.Dispose();

    [Fact]
    public void A_folder_deleted_during_play_is_made_again_with_its_lock()
    {
        using var game = StartClaimed();
        StaticHelper.AddOrReduceGem(7, notify: false);
        Directory.Delete(game.DataFolder, recursive: true);

        game.WaitUntil(() => Directory.Exists(game.DataFolder), seconds: 60);
        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(game.DataFolder));
        game.Quit();

        Assert.Contains("already running", refusal.Message);
        Assert.Equal(game.Profile.userGem, Stored()?.userGem);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_game_whose_folder_another_game_took_stops_saving_and_says_so()
    {
        using var game = StartClaimed();
        Directory.Delete(game.DataFolder, recursive: true);
        using var other = DataFolder.Claim(game.DataFolder);
        var othersSave = Path.Combine(game.DataFolder, SaveDataManager.ProfileFile);
        File.WriteAllText(othersSave, "the other game's");

        SaveDataManager.SaveUserProfile_Locally();
        game.Wait(1.5);
        Assert.Equal(GameLanguageManager.GetStringById(910100), game.The<JX_TopNotice>().desc.Text);
        game.Wait(60);
        game.Quit();

        Assert.Equal("the other game's", File.ReadAllText(othersSave));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(game.DataFolder), entry =>
            Path.GetFileName(entry) is "preferences.json" or "UserBasic_Data" or "reminders");
        Assert.Contains(game.Log.Errors, line => line.StartsWith("Another game has taken the data folder"));
    }

    [Fact]
    public void A_lock_file_that_something_touches_stays_the_games()
    {
        using var game = StartClaimed();
        File.SetLastWriteTimeUtc(Path.Combine(game.DataFolder, "game.lock"), DateTime.UnixEpoch);
        StaticHelper.AddOrReduceGem(7, notify: false);
        SaveDataManager.SaveUserProfile_Locally();
        game.Wait(1.5);
        game.Quit();

        Assert.Equal(game.Profile.userGem, Stored()?.userGem);
        Assert.Empty(game.Log.Errors);
    }

    private static UserProfile? Stored() =>
        SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword);

    private GameDriver StartClaimed() => new(new GameOptions
    {
        Profile = Profiles.SmallTeam,
        Host = new() { Configure = services => services with { FolderLock = _claim ??= DataFolder.Claim(services.DataFolder) } },
    });
}
