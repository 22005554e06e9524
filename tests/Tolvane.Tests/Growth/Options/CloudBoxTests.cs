/*
 * Moves whole companies between data folders through a shared cloud folder, using the cloud box of
 * the options popup. Upload plays the part of the other device: it runs a game of its own and
 * leaves a snapshot behind. The tests then download it, damage it or block the files around it,
 * and compare messages, stored bytes and the saved profile. A completed download leaves only the
 * way out of the game, and the new company appears at the next start, so several tests quit or
 * restart before their last checks.
 */
using System.Text;
using Microsoft.Win32.SafeHandles;
using Tolvane.Tests.State;

namespace Tolvane.Tests.Growth;

public sealed class CloudBoxTests : IDisposable
{
    /// <summary>
    /// The folder outlives the games of a test, which is how one game finds what another uploaded.
    /// xUnit creates the class anew for each case, so no two cases share a folder.
    /// </summary>
    private readonly CloudFolder _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 130)]
    [InlineData(false, 130)]
    public void One_data_folder_restarts_with_exactly_what_another_uploaded(bool isBigger, int secondsBeforeQuitting)
    {
        var description = Upload(isBigger ? Profiles.LateGame : Profiles.SmallTeam);
        using var game = new GameDriver(_cloud.Options(isBigger ? Profiles.SmallTeam : Profiles.LateGame));
        game.Wait(20);
        var box = game.OpenCloud();
        Assert.Equal(description, box.Cloud_DataCloud.Text);
        Assert.NotEqual(description, box.Cloud_DataLocal.Text);
        // The downloaded company is written out as text before the transfer, to be compared with
        // the save after quitting.
        var copy = ProfileText.Write(box.cacheSave!);

        game.Transfer(box, box.Cloud_DownLoad_Btn);
        // This click follows the transfer at once, as the second half of a double tap would. It
        // must not be taken as the answer to the message that has just appeared.
        game.Click(box.Cloud_Confirm_Btn.WorldBounds.Center);
        Assert.False(game.Stage.IsQuitRequested, "A double tap quit before the box could be read.");

        // Customers still pay, the machine sleeps and the player looks for a way back, but there is only the way out.
        Assert.Empty(QZ_Investment.instance!.listOfPanel);
        // The two waits cover quitting at once and quitting after the old game has run on for more
        // than two minutes.
        game.Wait(secondsBeforeQuitting);
        // The clock is moved on by an hour and the focus returns, which would normally bring up an
        // offline bonus. Here the options popup must stay on top.
        game.Clock.Now += TimeSpan.FromHours(1);
        game.Stage.SetFocus(true);
        game.Step();
        Assert.IsType<QZ_Option>(game.Popup);
        game.Stage.Back();
        game.Step();
        Assert.DoesNotContain([game.Banner.exitButton, game.Banner.GemPlus, box.Cloud_Cancel_Btn], game.CanReach);
        game.Tap(box.Cloud_Confirm_Btn);
        Assert.True(game.Stage.IsQuitRequested);
        game.Quit();
        // What is on disk must be the downloaded company to the letter, so nothing that happened
        // in the old game since then may have been saved over it.
        Assert.Equal(copy, ProfileText.Write(StoredProfile()));

        game.Restart();
        Assert.Equal(description, QZ_CloudBox.getDesc(game.Profile));
        // The number of floor panels shows that the restarted game really runs the other company:
        // 14 for the large one and 2 for the small one.
        Assert.Equal(isBigger ? 14 : 2, QZ_Investment.instance.listOfPanel.Count);
    }

    /// <summary>
    /// What can stop the cloud, each with its message. A file held by another program may be free again soon; a folder
    /// in the place of one of the snapshot's files stays until the player moves it, and is named.
    /// </summary>
    [Theory]
    [InlineData("folder", 2181, null)]
    [InlineData("read", 2183, null)]
    [InlineData("write", 2182, null)]
    [InlineData("a folder at the snapshot", 910501, "Dravel_Save01.json")]
    [InlineData("a folder at its temporary", 910501, "Dravel_Save01.json.tmp")]
    public void A_cloud_failure_shows_a_message_that_can_be_dismissed_and_changes_nothing(
        string blocked, int messageId, string? folder)
    {
        Upload(Profiles.LateGame);
        // The bytes are kept in memory, so that a failed upload can be shown to have left the good
        // snapshot untouched.
        var stored = Directory.GetFiles(_cloud.Location).ToDictionary(file => file, File.ReadAllBytes);
        // Most cases have no name to fill in. Replace then receives null, which simply removes the
        // placeholder if there is one.
        var message = GameLanguageManager.GetStringById(messageId).Replace("<FILE>", folder);
        SafeFileHandle? held = null;

        // Permissions do not stop every user, but a file in a folder's place does, and so does the reverse.
        switch (blocked)
        {
            case "folder":
                // A file takes the place of the whole folder, so the cloud cannot be opened.
                Directory.Delete(_cloud.Location, recursive: true);
                File.WriteAllText(_cloud.Location, "");
                break;
            case "read":
                // The snapshot is locked before the game starts, so it is the reading that fails
                // when the box opens.
                held = Hold(_cloud.SnapshotFile);
                break;
            case "a folder at the snapshot":
                File.Delete(_cloud.SnapshotFile);
                Directory.CreateDirectory(_cloud.SnapshotFile);
                break;
            case "a folder at its temporary":
                Directory.CreateDirectory(_cloud.SnapshotFile + ".tmp");
                // The note makes the folder non-empty, so that a plain deletion cannot clear it
                // away, and the player's file would be lost if the game removed it by force.
                File.WriteAllText(Path.Combine(_cloud.SnapshotFile + ".tmp", "a note"), "kept");
                break;
        }

        using var game = new GameDriver(_cloud.Options(Profiles.SmallTeam));
        var box = game.OpenCloud();
        if (blocked is "write" or "a folder at its temporary")
        {
            // For a failed write the lock comes only after the box has opened; taken earlier, it
            // would stop the reading instead.
            held = blocked == "write" ? Hold(_cloud.SnapshotFile) : null;
            game.Transfer(box, box.UploadButton);
        }

        game.Wait(5);
        // The lock shares the file with nobody, so it has to be released before the bytes are read
        // below.
        held?.Dispose();
        // Only the upload cases leave the snapshot in place. In the others the test itself has
        // removed it or never tried to write.
        if (blocked is "write" or "a folder at its temporary")
        {
            Assert.All(stored, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        }

        Assert.True(Shows(message), $"Shows {box.Cloud_Confirm_Txt.Text}");
        game.Tap(box.Cloud_Cancel_Btn);
        Assert.False(Shows(message));
        // Pressing another switch shows that the options popup still responds after the message
        // has been dismissed.
        game.Tap(game.The<QZ_Option>().MusicSwitch);
        game.Restart();
        Assert.Equal(2, QZ_LazyUtils.GetTotalFloor());

        bool Shows(string text) => game.All<Label>().Any(label => label.Text == text);
    }

    /// <summary>Every text that no save holds, and two snapshots that were not stored whole.</summary>
    public static TheoryData<string> Damages => [.. BadProfiles.Written, "a flipped byte", "a file cut short"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_copy_that_no_save_could_hold_is_called_damaged_changes_nothing_and_can_be_uploaded_over(string kind)
    {
        using var game = new GameDriver(_cloud.Options(Profiles.SmallTeam));
        var (profile, gems) = (game.Profile, game.Profile.userGem);
        Directory.CreateDirectory(_cloud.Location);
        if (kind is "a flipped byte" or "a file cut short")
        {
            // A sound snapshot is committed through the cloud service itself, without the box, and
            // then spoilt on disk. The step that follows gives the commit the chance to finish.
            Device.Services.Cloud!.Commit("Dravel_Save01", new(Encoding.ASCII.GetBytes(ProfileText.Write(Profiles.LateGame())), new()), [], _ => { });
            game.Step();
            var whole = File.ReadAllBytes(_cloud.SnapshotFile);
            // One variant drops the last nine bytes. The other inverts the lowest bit of the byte
            // at index 500 and keeps the length, so the damage cannot be seen from the size.
            File.WriteAllBytes(_cloud.SnapshotFile, kind == "a file cut short" ? whole[..^9] : [.. whole[..500], (byte)(whole[500] ^ 1), .. whole[501..]]);
        }
        else
        {
            // Here the snapshot is stored whole and only its content is bad, so it must be turned
            // down by the checks on the company rather than by those on the file.
            Device.Services.Cloud!.Commit("Dravel_Save01", new(BadProfiles.Bytes(kind), new()), [], _ => { });
            game.Step();
        }

        var box = game.OpenCloud();
        Assert.True(game.Shows(910140));
        // Text 2188 is shown when there is no snapshot at all; a damaged one must not be passed
        // off as missing.
        Assert.False(game.Shows(2188));
        Assert.False(box.Cloud_DownLoad_Btn.IsRunning);
        Assert.Null(box.cacheSave);
        Assert.Same(profile, game.Profile);
        // A refused copy must leave the running company as it was, still the same object and still
        // able to save.
        Assert.False(SaveDataManager.IsSavingBlocked);
        // The damaged snapshot must not stand in the way of an upload, which is the player's way
        // to replace it.
        game.Transfer(box, box.UploadButton);
        Assert.True(game.Shows(2184));
        game.Restart();
        Assert.Equal((2, gems), (QZ_LazyUtils.GetTotalFloor(), game.Profile.userGem));
    }

    [Fact]
    public void Without_a_cloud_folder_the_box_says_how_to_turn_cloud_saves_on()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var box = game.OpenCloud();

        game.WaitUntil(() => box.Cloud_Confirm_RectT.IsRunning, 2);
        Assert.Contains("start the game with --cloud-dir FOLDER", box.Cloud_Confirm_Txt.Text, StringComparison.Ordinal);
        // Having no folder set up is a different case from a folder that cannot be opened, so the
        // message for the latter must not appear.
        Assert.False(game.Shows(2181));
    }

    [Fact]
    public void A_download_that_cannot_be_written_says_so_and_the_old_company_plays_on()
    {
        Upload(Profiles.LateGame);
        using var game = new GameDriver(_cloud.Options(Profiles.SmallTeam));
        // A folder takes the name of the temporary file used in saving, so the download cannot be
        // written. The note inside keeps it from being deleted as an empty folder.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "savedGames.tmp"));
        File.WriteAllText(Path.Combine(obstacle.FullName, "a note"), "kept");
        var box = game.OpenCloud();

        game.Transfer(box, box.Cloud_DownLoad_Btn);

        Assert.StartsWith("The download could not be saved", box.Cloud_Confirm_Txt.Text);
        game.Tap(box.Cloud_Cancel_Btn);
        game.ClosePopup();
        obstacle.Delete(recursive: true);
        // With the obstacle gone, ordinary saving must resume. Waiting for stored coins above 5000
        // shows that the old company has earned and been saved since.
        game.WaitUntil(() => StoredProfile().userCoin > 5000, seconds: 200);
        Assert.Equal(2, QZ_LazyUtils.GetTotalFloor(StoredProfile()));
    }

    [Theory]
    [InlineData(false, 2182, 910400)]
    [InlineData(true, 910400, 2182)]
    public void A_failed_upload_calls_the_company_on_this_device_safe_only_once_it_is_saved(bool isDiskFull, int shown, int notShown)
    {
        using var game = new GameDriver(_cloud.Options(Profiles.SmallTeam));
        var box = game.OpenCloud();

        // The box is opened with the real service first, and only then is the cloud replaced by
        // one whose uploads fail.
        Device.Install(Device.Services with { Cloud = new FullDisk(Device.Services.Cloud!) });
        if (isDiskFull)
        {
            FullDisk.BlockSaves(game.DataFolder);
        }

        // The seven gems exist only in memory until the next save, so the stored number tells
        // whether the upload saved the company on this device first.
        StaticHelper.AddOrReduceGem(7, notify: false);
        game.Transfer(box, box.UploadButton);

        Assert.True(game.Shows(shown));
        Assert.False(game.Shows(notShown));
        // With the disk full the stored gems must lag behind, and in that case the message may not
        // claim that the company is saved here.
        Assert.Equal(!isDiskFull, StoredProfile().userGem == game.Profile.userGem);
    }

    /// <summary>
    /// A company that the save refuses, here with a manager past the highest level, is not uploaded either: the good
    /// snapshot stays, and the player hears that neither copy was written.
    /// </summary>
    [Fact]
    public void An_upload_of_a_company_that_the_save_refuses_keeps_the_snapshot_and_says_that_it_failed()
    {
        Upload(Profiles.LateGame);
        var stored = Directory.GetFiles(_cloud.Location).ToDictionary(file => file, File.ReadAllBytes);
        using var game = new GameDriver(_cloud.Options(Profiles.SmallTeam));
        var box = game.OpenCloud();

        // The level is one past the limit, which makes the whole company unfit for saving and
        // therefore for uploading.
        game.Profile.allTalents.Values.First().level = QZ_Formula.MAX_LEVEL + 1;
        game.Transfer(box, box.UploadButton);

        Assert.False(game.Shows(2184));
        Assert.True(game.Shows(910400), $"Shows {box.Cloud_Confirm_Txt.Text}");
        Assert.All(stored, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void A_download_keeps_the_company_that_it_replaces_to_the_last_change()
    {
        Upload(Profiles.LateGame);
        using var game = new GameDriver(_cloud.Options(Profiles.SmallTeam));
        var box = game.OpenCloud();
        // The gems change just before the download and without notice, so they are in the replaced
        // copy only if the game saves once more before overwriting.
        StaticHelper.AddOrReduceGem(7, notify: false);
        var gems = game.Profile.userGem;

        game.Transfer(box, box.Cloud_DownLoad_Btn);
        Assert.True(game.Shows(2185));
        game.Tap(box.Cloud_Confirm_Btn);
        game.Quit();
        // The stored company now has the 70 floors of the downloaded one, so the old one can be
        // found only in the file set aside.
        Assert.Equal(70, QZ_LazyUtils.GetTotalFloor(StoredProfile()));

        // Put back as the README says.
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "savedGames.replaced-*"));
        File.Move(kept, Path.Combine(game.DataFolder, "savedGames"), overwrite: true);
        // The game starts again without an orderly quit, so that the file just put back is the one
        // it loads.
        game.Restart(inOrder: false);
        Assert.Equal((2, gems), (QZ_LazyUtils.GetTotalFloor(), game.Profile.userGem));
    }

    [Fact]
    public void Cancelling_a_question_returns_to_the_panel_and_a_message_ends_the_transfers_for_this_opening()
    {
        using var game = new GameDriver(_cloud.Options(Profiles.SmallTeam));
        var box = game.OpenCloud();
        Assert.True(game.Shows(2188));
        Assert.False(box.Cloud_DownLoad_Btn.Active);

        game.Tap(box.UploadButton);
        game.Tap(box.Cloud_Cancel_Btn);
        // Cancelling the question must have written nothing, so no snapshot exists yet.
        Assert.False(File.Exists(_cloud.SnapshotFile));

        game.Transfer(box, box.UploadButton);
        game.Tap(box.Cloud_Cancel_Btn);
        game.Tap(game.The<QZ_Option>().CloudButton);
        // The handler is called directly, past the button, and must still refuse to ask again once
        // a transfer has ended with a message.
        box.OnClickUpload();
        Assert.False(box.Cloud_Confirm_RectT.Active);

        // The refusal lasts only as long as the popup. Opened anew, the box finds the snapshot
        // just uploaded and asks about downloading it.
        game.ClosePopup();
        game.Tap(game.OpenCloud().Cloud_DownLoad_Btn);
        Assert.True(game.Shows(2186));
    }

    /// <summary>
    /// Minutes are rounded down, so 59 seconds count as none. Hours do not turn into days: 90,060
    /// seconds are 25 hours and 60 seconds, shown as "25H 1M".
    /// </summary>
    [Theory]
    [InlineData(5400L, "1H 30M")]
    [InlineData(59L, "0H 0M")]
    [InlineData(90_060L, "25H 1M")]
    [InlineData(null, "0H 0M")]
    public void A_description_counts_floors_without_elevators_and_whole_minutes(long? seconds, string playTime)
    {
        using var host = ProfileHost.With(Profiles.SmallTeam());
        UserBasicDataHelper.InitData();
        // The language is set because the description is compared with English text.
        GameData.localGameLanguage = (int)LanguageType.English;
        var profile = SaveDataManager.GetProfile();
        // Null stands for a company without any stored play time, which must read as zero rather
        // than fail.
        profile.userCountDown = seconds is { } played ? new() { [301] = played } : [];

        Assert.Equal($"\nFloors: 2\nTalents: 6\nPlay time: {playTime}", QZ_CloudBox.getDesc(profile));
    }

    /// <summary>Holds the file as another program may, so that the game cannot open it until the handle is let go.</summary>
    private static SafeFileHandle Hold(string path) => File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>
    /// Reads the save from disk instead of the running profile, so a test sees only what a restart
    /// would find.
    /// </summary>
    private static UserProfile StoredProfile() => SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword)!;

    /// <summary>Uploads a company from a data folder of its own, and returns how it is described.</summary>
    private string Upload(Func<UserProfile> profile)
    {
        // This game is disposed when the method returns, so the caller's game starts with only the
        // cloud folder in common.
        using var game = new GameDriver(_cloud.Options(profile));
        var box = game.OpenCloud();
        game.Transfer(box, box.UploadButton);
        Assert.True(game.Shows(2184));
        return box.Cloud_DataLocal.Text;
    }
}
