/*
 * Checks how a company gets to disk and back: delayed and immediate saves, failed writes, damaged
 * files, downloads that replace a company, and the stored login. A test sets up a ProfileHost, or
 * a GameDriver where the notices of a running game matter, acts through the static
 * SaveDataManager, and reads the file back with Stored(). SaveFile and Stored() follow the device
 * that is installed at the moment, so they belong inside the life of the host. The dated names
 * come from the host's clock, which starts at 09:00 on 4 March 2030 unless a test sets another
 * start.
 */
using System.Security.Cryptography;
using System.Text;
using Tolvane.Desktop;
using Tolvane.Tests.Desktop;

namespace Tolvane.Tests.State;

public class SaveTests
{
    /// <summary>
    /// The requests come 0.9 seconds apart, so a delay counted from the first would have written
    /// during the second wait. Each request starts the second anew, and no file may be there after
    /// any of the three waits.
    /// </summary>
    [Fact]
    public void Requests_make_one_write_a_second_after_the_last()
    {
        using var host = ProfileHost.With();
        for (var request = 0; request < 3; request++)
        {
            SaveDataManager.SaveUserProfile_Locally();
            host.Wait(0.9);
            Assert.False(File.Exists(SaveFile));
        }

        // This makes 1.05 seconds since the last request, just past the delay.
        host.Wait(0.15);
        // The countdown to the save lives among the profile's own countdowns, so it must be gone
        // from what is written, or a loaded game would start with a save pending.
        Assert.DoesNotContain((int)QZ_CountDownId.Save_SaveTime, Stored()!.userCountDown.Keys);

        // With the file deleted, a second write would show as a file that is there again.
        File.Delete(SaveFile);
        host.Wait(3);
        Assert.False(File.Exists(SaveFile));
    }

    /// <summary>
    /// The gems change with no request to save, so the 7 can reach the file through the quit alone.
    /// </summary>
    [Fact]
    public void Quitting_writes_a_change_that_nobody_asked_to_save()
    {
        using var host = ProfileHost.With();
        StaticHelper.AddOrReduceGem(7, notify: false);
        host.Quit();
        Assert.Equal(7, Stored()?.userGem);
    }

    [Fact]
    public void Quitting_before_the_profile_is_loaded_leaves_the_file()
    {
        // This host has no profile loaded, and the late game is put on disk behind its back. A
        // quit that wrote anyway would replace 64 talents with nothing.
        using var host = new ProfileHost();
        Profiles.LateGame().SaveTo(host.DataFolder);
        host.Quit();
        Assert.Equal(64, Stored()?.allTalents.Count);
    }

    [Fact]
    public void A_first_start_is_not_taken_for_a_damaged_save()
    {
        // The folder has no save at all, which must lead to a new game without an error or a file
        // set aside. The 100 coins are what a new game starts with, and other tests here know a
        // new game by them.
        using var host = new ProfileHost();
        StartUp(host);
        Assert.False(SaveDataManager.WasProfileSetAside);
        Assert.Empty(host.Log.Errors);
        Assert.Equal(100, Stored()?.userCoin);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_next_one_works()
    {
        using var host = ProfileHost.With();
        SaveDataManager.SaveNow();
        StaticHelper.AddOrReduceGem(7, notify: false);
        // A save is written to the .tmp file first, so a folder there stops it before the good
        // file is touched. It has to hold something, since an empty one would be removed as a
        // leftover.
        var obstacle = FolderHolding(SaveFile + ".tmp");

        Assert.False(SaveDataManager.SaveNow());
        // A download goes through the same temporary file and fails alike, which makes the second
        // of the two errors counted below.
        Assert.False(SaveDataManager.AdoptDownload(Profiles.LateGame()));
        Assert.Equal(0, Stored()?.userGem);
        Assert.Equal(2, host.Log.Errors.Count());
        Assert.All(host.Log.Errors, line =>
            Assert.EndsWith("savedGames.tmp is a folder where the game writes a file. Move it away or delete it.", line));
        Assert.Equal("savedGames.tmp", SaveDataManager.FolderInTheWay);
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains(GameSettings.ProfilePassword));

        obstacle.Delete(recursive: true);
        // The 7 gems that are now saved also show that the failed download left the company in
        // memory as it was.
        Assert.True(SaveDataManager.SaveNow());
        Assert.Equal(7, Stored()?.userGem);
        Assert.Null(SaveDataManager.FolderInTheWay);
    }

    /// <summary>A folder where the save itself belongs stops every save, and is named; one at the start is set aside.</summary>
    [Fact]
    public void A_folder_in_the_saves_place_is_named_during_play_and_set_aside_at_the_start()
    {
        // No save has been made yet, so the folder can take the save's own name.
        using var host = ProfileHost.With();
        StaticHelper.AddOrReduceGem(7, notify: false);
        var obstacle = Directory.CreateDirectory(SaveFile);

        Assert.False(SaveDataManager.SaveNow());
        Assert.Equal("savedGames", SaveDataManager.FolderInTheWay);
        // The failed save has left neither a temporary file nor a copy beside the folder.
        Assert.Equal([obstacle.FullName], Directory.GetFileSystemEntries(host.DataFolder, "savedGames*"));

        // Something inside the folder lets the test see that it is moved whole, with what it
        // holds.
        Directory.CreateDirectory(Path.Combine(obstacle.FullName, "a sync tool's"));
        // The second half plays a start on the same host: the load finds a folder, moves it to a
        // dated name, and the new game is saved in the freed place.
        StartUp(host);

        Assert.True(SaveDataManager.WasProfileSetAside);
        Assert.True(Directory.Exists(Path.Combine(SaveFile + ".unreadable-20300304-090000", "a sync tool's")));
        Assert.Equal(100, Stored()?.userCoin);
        Assert.Contains(host.Log.Errors, line => line == $"The saved game could not be read: {SaveFile} is a folder.");
        Assert.Contains("The unreadable saved game is kept as savedGames.unreadable-20300304-090000.", host.Log.Warnings);
        Assert.False(SaveDataManager.IsSavingBlocked);
    }

    /// <summary>
    /// Replacing the file by a plain rename would put a new file where the link was and leave the
    /// synced copy stale. Both files are written in either case, and the assertions look at the one
    /// named.
    /// </summary>
    [Theory]
    [InlineData("savedGames")]
    [InlineData("preferences.json")]
    public void A_file_linked_into_another_folder_is_written_through_its_link(string name)
    {
        using var host = ProfileHost.With();
        var link = Path.Combine(host.DataFolder, name);
        var target = Path.Combine(Directory.CreateDirectory(Path.Combine(host.DataFolder, "synced")).FullName, name);
        File.WriteAllText(target, "old");
        File.CreateSymbolicLink(link, target);

        Assert.True(SaveDataManager.SaveNow());
        Device.Preferences.SetString("changed", "yes");

        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.NotEqual("old", File.ReadAllText(target));
        // The link is the single entry of that name left in the data folder, so no temporary file
        // stays beside it.
        Assert.Equal([link], Directory.GetFiles(host.DataFolder, name + "*"));
    }

    /// <summary>
    /// Three files and two kinds of obstacle make six cases.
    /// </summary>
    public static TheoryData<string, string> Temporaries => new(
        from name in (string[])["savedGames", "preferences.json", "UserBasic_Data"]
        from planted in (string[])["a link", "an empty folder"]
        select (name, planted));

    /// <summary>What a crash, a sync tool or a slip may leave at a temporary file is removed as a stale file is.</summary>
    [Theory]
    [MemberData(nameof(Temporaries))]
    public void A_link_or_an_empty_folder_planted_at_a_temporary_file_leads_nowhere(string name, string planted)
    {
        using var host = ProfileHost.With();
        var elsewhere = Path.Combine(Directory.CreateDirectory(Path.Combine(host.DataFolder, "elsewhere")).FullName, "precious");
        File.WriteAllText(elsewhere, "precious");
        var file = Path.Combine(host.DataFolder, name);
        if (planted == "a link")
        {
            // Opening the temporary file for writing without removing it first would follow this
            // link and overwrite the file elsewhere.
            File.CreateSymbolicLink(file + ".tmp", elsewhere);
        }
        else
        {
            Directory.CreateDirectory(file + ".tmp");
        }

        // All three files are written whatever the case, so that the one with the obstacle is
        // among them and the checks at the end can read each of them.
        Assert.True(SaveDataManager.SaveNow());
        Device.Preferences.SetString("changed", "yes");
        UserBasicDataHelper.InitData();
        UserBasicDataHelper.SetUserLanguage(3);

        Assert.Equal("precious", File.ReadAllText(elsewhere));
        Assert.Equal([file], Directory.GetFileSystemEntries(host.DataFolder, name + "*"));
        // Had the planted link been renamed into place, the file itself would now be a link.
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.True(UserBasicDataHelper.LoadBasicData());
        // A new Preferences reads its file from the disk, so the value cannot come from the memory
        // of the one that wrote it.
        Assert.Equal((3, "yes"), (GameData.localGameLanguage, new Preferences(host.DataFolder).GetString("changed")));
        Assert.NotNull(Stored());
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_player_is_told_of_a_failed_save_and_a_vanished_folder_is_made_again()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        FolderHolding(SaveFile + ".tmp");
        SaveDataManager.SaveUserProfile_Locally();
        // Half a second more than the delay of a save, so the write has failed and the notice is
        // up.
        game.Wait(1.5);
        Assert.Contains("could not be saved", game.The<JX_TopNotice>().title.Text);
        Assert.Equal("savedGames.tmp in the data folder is a folder where the game writes your save. Move it away or delete it, "
            + "and the game saves again.", game.The<JX_TopNotice>().desc.Text);

        // This takes the obstacle away together with the whole folder, so the two floors have to
        // come back through what the restart writes into a folder made again.
        Directory.Delete(game.DataFolder, recursive: true);
        game.Restart();
        Assert.Equal(2, QZ_LazyUtils.GetTotalFloor());
    }

    /// <summary>
    /// Each row pairs a cause, which the test below turns into a real failure, with the exact text
    /// that the player reads. A new cause needs its own branch there, because the last else takes
    /// any name not handled before it and has the company refused.
    /// </summary>
    public static TheoryData<string, string> Causes => new()
    {
        { "no room", "The disk is full. Free some space on it, and the game saves again." },
        { "writing refused", "The game may not write in its data folder. Let your user write there, and the game saves again." },
        { "disk fault", "The disk reported an error while writing. The game will try again soon." },
        {
            "folder in the way",
            "savedGames.tmp in the data folder is a folder where the game writes your save. Move it away or delete it, and the game saves again."
        },
        {
            "company refused",
            "The game refused to save your company, which is a fault in the game, not yours. Your last good save is kept. Please report this to us."
        },
    };

    /// <summary>
    /// Each cause of a failed save is told with what the player can do, since only a fault of the disk passes by itself.
    /// The full disk's error is the system's own, from a device of the test's own that is always full.
    /// </summary>
    [Theory]
    [MemberData(nameof(Causes))]
    public void A_failed_save_tells_its_own_cause(string cause, string told)
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var fullDevice = SaveFile + ".full";
        // The device is made for the case with no room and for no other, as the second condition
        // is not evaluated when the first is false.
        Assert.SkipWhen(cause == "no room" && !PlantedFile.MakeFullDevice(fullDevice), "Only root can make a device that is always full.");
        // Three causes come from a lock that throws when the save takes hold of the folder. The
        // other two give null here and are set up in the branches below.
        IFolderLock? failing = cause switch
        {
            "no room" => new FailingLock(() =>
            {
                // Writing one byte to the full device raises the system's own error, which the
                // test could not be sure to imitate.
                using var full = File.OpenHandle(fullDevice, FileMode.Open, FileAccess.Write);
                RandomAccess.Write(full, "x"u8, fileOffset: 0);
            }),
            "writing refused" => new FailingLock(() => throw new UnauthorizedAccessException("Access to the path is denied.")),
            "disk fault" => new FailingLock(() => throw new IOException("Input/output error", 5)),
            _ => null,
        };
        if (failing is not null)
        {
            // The lock is swapped in after the game has started, so the fault strikes the save and
            // not the start.
            Device.Install(Device.Services with { FolderLock = failing });
        }
        else if (cause == "folder in the way")
        {
            FolderHolding(SaveFile + ".tmp");
        }
        else
        {
            // A company holds areas 1 to 5; a sixth makes the game's own check refuse it before
            // anything is written.
            SaveDataManager.GetProfile().unlockedBranch.Add(6);
        }

        SaveDataManager.SaveUserProfile_Locally();
        game.Wait(1.5);

        Assert.Equal(("Your game could not be saved", told), (game.The<JX_TopNotice>().title.Text, game.The<JX_TopNotice>().desc.Text));
    }

    /// <summary>
    /// The report goes by the outcome of the last save, so the same host can tell both stories: the
    /// save at the quit fails, then the folder goes and a later save succeeds. Unlike the notice to
    /// the player, the log names the full path.
    /// </summary>
    [Fact]
    public void A_quit_after_a_failed_save_says_so_and_one_after_a_good_save_is_in_order()
    {
        using var host = ProfileHost.With();
        var obstacle = FolderHolding(SaveFile + ".tmp");
        host.Quit();
        QuitReport.Tell();
        Assert.Equal(
            $"Quit with the last save failed, so the game on disk is the one last saved: {SaveFile}.tmp is a folder where the game writes a file. Move it away or delete it.",
            host.Log.Lines.Last());

        obstacle.Delete(recursive: true);
        Assert.True(SaveDataManager.SaveNow());
        QuitReport.Tell();
        Assert.Equal("Quit in order.", host.Log.Lines.Last());
    }

    /// <summary>A folder lock whose every hold fails as given, as the disk beneath it would.</summary>
    private sealed class FailingLock(Action fault) : IFolderLock
    {
        public void Hold() => fault();
    }

    [Fact]
    public void A_profile_that_would_not_load_never_replaces_one_that_does()
    {
        // A good save of 64 talents comes first, and then the company in memory is spoiled. The
        // refusal must come before the file is replaced, so the 64 are still there.
        using var host = ProfileHost.With(Profiles.LateGame());
        SaveDataManager.SaveNow();
        SaveDataManager.GetProfile().unlockedBranch.Add(6);

        Assert.False(SaveDataManager.SaveNow());
        Assert.Equal(64, Stored()?.allTalents.Count);
    }

    /// <summary>The largest double whose saved text, of 15 significant digits, reads back finite.</summary>
    private const double LargestSaved = 1.79769313486231E+308;

    /// <summary>
    /// Coins stop at the game's ceiling, while the other numbers may go as far as their text can be
    /// read back. Double.MaxValue is 1.7976931348623157E+308; its 15 digits round up to
    /// 1.79769313486232E+308, which no longer fits a double, so the highest value that can be saved
    /// ends in 231.
    /// </summary>
    [Theory]
    [InlineData(nameof(UserProfile.userCoin), StaticHelper.MostCoins)]
    [InlineData(nameof(UserProfile.totalWealth), StaticHelper.MostCoins)]
    [InlineData(nameof(GameInvest.Coin_Floor), StaticHelper.MostCoins)]
    [InlineData(nameof(GameInvest.Coin_Carrier), StaticHelper.MostCoins)]
    [InlineData(nameof(GameInvest.Coin_Storage), StaticHelper.MostCoins)]
    [InlineData(nameof(GameTalent.tipsPower), LargestSaved)]
    [InlineData(nameof(UserProfile.totalSalesSoFar), LargestSaved)]
    public void A_value_at_the_top_of_its_range_loads_again_and_one_past_it_is_never_saved(string field, double top)
    {
        using var host = ProfileHost.With(Profiles.LateGame());
        var profile = SaveDataManager.GetProfile();
        // The name of the field decides which object holds it: a talent, the elevator of the third
        // area for the heaps of a post, or the profile itself.
        object owner = field switch
        {
            nameof(GameTalent.tipsPower) => profile.allTalents.Values.First(),
            _ when field.StartsWith("Coin_", StringComparison.Ordinal) => profile.investmentMap[QZ_LazyUtils.ElevatorId(3)],
            _ => profile,
        };
        var value = owner.GetType().GetField(field)!;
        // Reads the same field from the file, finding the stored twin of the owner by its id. If
        // nothing can be loaded, GetValue gets null for an instance field and throws, so the test
        // fails instead of comparing.
        double Saved() => (double)value.GetValue(Stored() switch
        {
            null => null,
            var stored when owner is GameTalent talent => stored.allTalents[talent.talentId],
            var stored when owner is GameInvest post => stored.investmentMap[post.floorId],
            var stored => stored,
        })!;

        value.SetValue(owner, top);
        Assert.True(SaveDataManager.SaveNow());
        Assert.Equal(top, Saved());

        // A heap past the ceiling, or a number whose 15 digits round past the largest double, would be refused at the
        // next start, and the company with it.
        value.SetValue(owner, top == StaticHelper.MostCoins ? Math.BitIncrement(top) : double.MaxValue);
        Assert.False(SaveDataManager.SaveNow());
        // The refused value has not reached the file, which still holds the top saved before.
        Assert.Equal(top, Saved());
    }

    /// <summary>
    /// Earlier builds let the heaps of coins grow past the ceiling, up to the largest double, which they wrote with 15
    /// digits as a text that reads back past it; such a company loads with them at the ceiling, rather than being set
    /// aside for a new game.
    /// </summary>
    [Theory]
    [InlineData("2E+300", "1.5E+308")]
    [InlineData("1.79769313486232E+308", "1.79769313486232E+308")]
    [InlineData("1E+300", "1.7976931348623157E+308")]
    public void Heaps_that_an_earlier_build_piled_past_the_ceiling_load_at_the_ceiling(string low, string high)
    {
        using var host = new ProfileHost();
        // Each heap gets a number of its own, so each replacement below finds its one place in the
        // text.
        var company = Profiles.LateGame();
        var elevator = company.investmentMap[QZ_LazyUtils.ElevatorId(1)];
        var floor = company.investmentMap[101];
        (company.userCoin, company.totalWealth) = (3e300, 4e300);
        (elevator.Coin_Carrier, elevator.Coin_Storage, floor.Coin_Floor) = (2e300, 1.5e308, 5e300);
        // The numbers are exchanged in the text because some cannot come from a double:
        // 1.79769313486232E+308 is larger than the largest one. A low of 1E+300 stands exactly at
        // the ceiling and must stay as it is.
        var text = Encoding.UTF8.GetBytes(ProfileText.Write(company)
            .Replace("\"userCoin\":3E+300", $"\"userCoin\":{high}", StringComparison.Ordinal)
            .Replace("\"totalWealth\":4E+300", $"\"totalWealth\":{high}", StringComparison.Ordinal)
            .Replace("\"Coin_Floor\":5E+300", $"\"Coin_Floor\":{low}", StringComparison.Ordinal)
            .Replace("\"Coin_Carrier\":2E+300", $"\"Coin_Carrier\":{low}", StringComparison.Ordinal)
            .Replace("\"Coin_Storage\":1.5E+308", $"\"Coin_Storage\":{high}", StringComparison.Ordinal));
        // The file is encrypted and written by hand, since SaveNow would refuse such a company.
        File.WriteAllBytes(SaveFile, new SaveCipher(GameSettings.ProfilePassword).Encrypt(text));

        SaveDataManager.LoadUserProfile_Locally();

        Assert.False(SaveDataManager.WasProfileSetAside);
        var loaded = SaveDataManager.GetProfile();
        var (lift, box) = (loaded.investmentMap[QZ_LazyUtils.ElevatorId(1)], loaded.investmentMap[101]);
        Assert.Equal((1e300, 1e300, 1e300, 1e300, 1e300), (loaded.userCoin, loaded.totalWealth, box.Coin_Floor, lift.Coin_Carrier, lift.Coin_Storage));
        Assert.Equal(64, loaded.allTalents.Count);
    }

    [Fact]
    public void After_a_download_nothing_that_the_old_game_does_reaches_the_file()
    {
        using var host = ProfileHost.With();
        // This leaves a save pending when the download arrives, and it must not fire afterwards.
        SaveDataManager.SaveUserProfile_Locally();
        Assert.True(SaveDataManager.AdoptDownload(Profiles.LateGame()));

        StaticHelper.AddOrReduceGem(7, notify: false);
        // Two seconds outlast the pending save, and the quit would write the old game once more.
        // The file must still hold the download, letter for letter.
        host.Wait(2);
        host.Quit();
        Assert.Equal(Profiles.LateGame().AsRead(), ProfileText.Write(Stored()!));
    }

    /// <summary>
    /// A company that its own check refuses cannot be saved however long it is played, so a good download is the way out:
    /// it is saved, and the last good save of the company that it replaces is kept.
    /// </summary>
    [Fact]
    public void A_download_replaces_a_company_that_the_check_refuses_and_keeps_its_last_good_save()
    {
        // The good save comes before the company is spoiled, so there is something worth keeping
        // when the download takes its place.
        using var host = ProfileHost.With();
        Assert.True(SaveDataManager.SaveNow());
        SaveDataManager.GetProfile().unlockedBranch.Add(6);

        Assert.True(SaveDataManager.AdoptDownload(Profiles.LateGame()));

        Assert.Equal(Profiles.LateGame().AsRead(), ProfileText.Write(Stored()!));
        var kept = Assert.Single(Directory.GetFiles(host.DataFolder, "savedGames.replaced-*"));
        // The copy is encrypted with the same password as the save itself, and its 100 coins show
        // that it is the company from before the download.
        var lastGood = ProfileText.Read(Encoding.UTF8.GetString(new SaveCipher(GameSettings.ProfilePassword).Decrypt(File.ReadAllBytes(kept))));
        Assert.Equal(100, lastGood.userCoin);
        Assert.Null(SaveDataManager.LastFailure);
    }

    /// <summary>The copy of the company that a download would replace goes when the download is not saved after all.</summary>
    [Fact]
    public void A_download_that_is_not_saved_leaves_no_copy_behind()
    {
        // Nothing is saved here beforehand, so the file found at the end was written by
        // AdoptDownload, which saves the current company before it tries the download.
        using var host = ProfileHost.With();
        var refused = Profiles.LateGame();
        refused.unlockedBranch.Add(6);

        Assert.False(SaveDataManager.AdoptDownload(refused));

        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(host.DataFolder, "savedGames*"));
        Assert.Equal(100, Stored()?.userCoin);
        // The log proves that a copy was made and then removed, which the list of files alone
        // could not tell from one never made.
        Assert.Contains("The download was not saved, so the copy savedGames.replaced-20300304-090000 is removed.", host.Log.Lines);
    }

    /// <summary>
    /// Downloads on later starts keep the newest three companies that they replaced: a second copy within a second has
    /// a name of its own, and the copy just made stays though a clock set back dates it before the others.
    /// </summary>
    [Fact]
    public void Only_the_companies_that_the_newest_three_downloads_replaced_are_kept()
    {
        // The five hosts share this folder, as five starts of one installation would, so the test
        // makes it and deletes it itself.
        var folder = Directory.CreateTempSubdirectory("tolvane-downloads-").FullName;
        try
        {
            var kept = new List<string[]>();
            // The second 3 brings a download within the same second as the one before, and the 0
            // is a clock set back to before all the others.
            foreach (var minute in (int[])[1, 2, 3, 3, 0])
            {
                var start = new HeadlessOptions().StartTime.AddMinutes(minute);
                using var host = ProfileHost.With(options: new() { DataFolder = folder, StartTime = start });
                Assert.True(SaveDataManager.AdoptDownload(Profiles.LateGame()));
                // Records the names after each download, sorted because a folder lists its entries
                // in no promised order.
                kept.Add([.. Directory.GetFileSystemEntries(folder, "savedGames.replaced-*").Select(Path.GetFileName).Order()!]);
            }

            // The fourth download pushes out the copy of 09:01. The fifth is dated 09:00, the
            // oldest by name, but it has just been made, so the one of 09:02 goes instead.
            Assert.Equal(
                [
                    ["savedGames.replaced-20300304-090100"],
                    ["savedGames.replaced-20300304-090100", "savedGames.replaced-20300304-090200"],
                    ["savedGames.replaced-20300304-090100", "savedGames.replaced-20300304-090200", "savedGames.replaced-20300304-090300"],
                    ["savedGames.replaced-20300304-090200", "savedGames.replaced-20300304-090300", "savedGames.replaced-20300304-090300-2"],
                    ["savedGames.replaced-20300304-090000", "savedGames.replaced-20300304-090300", "savedGames.replaced-20300304-090300-2"],
                ],
                kept);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A download that is not saved replaces no company, so it takes none of the copies that earlier ones kept.</summary>
    [Fact]
    public void A_download_that_is_not_saved_leaves_the_copies_of_the_last_three()
    {
        var folder = Directory.CreateTempSubdirectory("tolvane-downloads-").FullName;
        try
        {
            string[] Copies() => [.. Directory.GetFileSystemEntries(folder, "savedGames.replaced-*").Select(Path.GetFileName).Order()!];
            // Three downloads fill the allowance, so one more copy kept would have to push one
            // out.
            foreach (var minute in (int[])[1, 2, 3])
            {
                using var host = ProfileHost.With(options: new() { DataFolder = folder, StartTime = new HeadlessOptions().StartTime.AddMinutes(minute) });
                Assert.True(SaveDataManager.AdoptDownload(Profiles.LateGame()));
            }

            var kept = Copies();
            // The fourth start brings a download that is refused. Were old copies cleared before
            // the outcome is known, the one of 09:01 would be lost for nothing.
            using (ProfileHost.With(options: new() { DataFolder = folder, StartTime = new HeadlessOptions().StartTime.AddMinutes(4) }))
            {
                var refused = Profiles.LateGame();
                refused.unlockedBranch.Add(6);
                Assert.False(SaveDataManager.AdoptDownload(refused));
            }

            // Without this, two empty lists would pass as equal.
            Assert.Equal(3, kept.Length);
            Assert.Equal(kept, Copies());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("bit flipped")]
    [InlineData("other password")]
    public void A_damaged_file_is_kept_and_a_new_game_starts(string damage)
    {
        using var host = new ProfileHost();
        var text = Encoding.UTF8.GetBytes(ProfileText.Write(Profiles.LateGame()));
        var bytes = new SaveCipher(damage == "other password" ? "another" : GameSettings.ProfilePassword).Encrypt(text);
        // Flips a single bit in the middle of the file. The other cases use 0, which changes
        // nothing, and so their bytes stay as the cipher made them.
        bytes[500] ^= (byte)(damage == "bit flipped" ? 4 : 0);
        // The truncated file lacks just its last byte, and the one with the other password is
        // whole but cannot be opened with the game's own.
        AssertKeptAside(host, damage switch { "empty" => [], "truncated" => bytes[..^1], _ => bytes });
    }

    [Theory]
    [MemberData(nameof(BadProfiles.Names), MemberType = typeof(BadProfiles))]
    public void A_file_that_holds_no_profile_is_kept_and_a_new_game_starts(string kind)
    {
        using var host = new ProfileHost();
        // These bytes are encrypted with the right password, so the file decrypts well and it is
        // the reading of the profile that must refuse them.
        AssertKeptAside(host, new SaveCipher(GameSettings.ProfilePassword).Encrypt(BadProfiles.Bytes(kind)));
    }

    [Fact]
    public void Every_cut_and_every_flipped_byte_is_noticed()
    {
        var cipher = new SaveCipher("another");
        var whole = cipher.Encrypt("{\"userGem\":1}"u8);
        // Each position serves twice: as the one byte with its lowest bit changed, and as the
        // length at which the file is cut, from 0 up to one byte short of the whole.
        for (var at = 0; at < whole.Length; at++)
        {
            // A fresh copy each time keeps the flips from adding up.
            byte[] flipped = [.. whole];
            flipped[at] ^= 1;
            Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt(flipped));
            Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt(whole.AsSpan(0, at)));
        }
    }

    [Fact]
    public void A_second_unreadable_file_does_not_replace_the_first()
    {
        using var host = new ProfileHost();
        // Both loads happen at the same time on the host's clock, so the two files would get the
        // same dated name if a name already taken were not passed over.
        foreach (var content in (string[])["first", "second"])
        {
            File.WriteAllText(SaveFile, content);
            SaveDataManager.LoadUserProfile_Locally();
        }

        Assert.Equal(["first", "second"], Directory.GetFiles(host.DataFolder).Select(File.ReadAllText).Order());
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_never_saved_over()
    {
        // In this folder the save can be written, but moving it to its dated name fails, which the
        // assertions below rely on.
        using var deep = new DeepFolder("savedGames");
        using var host = new ProfileHost(new() { DataFolder = deep.Location });
        File.WriteAllText(SaveFile, "damaged");

        // The game starts anew although the damaged file is still in its place. The save after a
        // second, the download and the quit each get a chance to overwrite it.
        StartUp(host);
        Assert.False(SaveDataManager.AdoptDownload(Profiles.LateGame()));
        host.Quit();

        // Saving stays blocked for the run, and nothing counts as set aside, because the move did
        // not happen.
        Assert.True(SaveDataManager.IsSavingBlocked);
        Assert.False(SaveDataManager.WasProfileSetAside);
        Assert.Equal("damaged", File.ReadAllText(SaveFile));
        Assert.Contains(host.Log.Errors, line => line.StartsWith("The unreadable saved game could not be moved aside", StringComparison.Ordinal));

        // Nothing of the run reached the disk, which the quit must not call in order.
        QuitReport.Tell();
        Assert.StartsWith(
            "Quit with the last save failed, so the game on disk is the one last saved: The unreadable saved game could not be moved aside",
            host.Log.Lines.Last(),
            StringComparison.Ordinal);
    }

    /// <summary>
    /// Two occasions for a dated name and two things that may hold it make four cases.
    /// </summary>
    public static TheoryData<string, string> TakenDatedNames => new(
        from step in (string[])["set aside", "kept at a download"]
        from planted in (string[])["a folder", "a link that leads nowhere"]
        select (step, planted));

    /// <summary>A dated name that anything at all has taken already is passed over for the next, which leaves it be.</summary>
    [Theory]
    [MemberData(nameof(TakenDatedNames))]
    public void A_dated_name_that_something_has_taken_is_passed_over(string step, string planted)
    {
        // Setting aside is done by a start that finds a damaged file, so no company may be loaded
        // yet; a copy is kept at a download, which needs a company to replace.
        using var host = step == "set aside" ? new ProfileHost() : ProfileHost.With();
        // The name that the game would choose first at the host's start time.
        var taken = SaveFile + (step == "set aside" ? ".unreadable" : ".replaced") + "-20300304-090000";
        if (planted == "a folder")
        {
            FolderHolding(taken);
        }
        else
        {
            File.CreateSymbolicLink(taken, Path.Combine(host.DataFolder, "nowhere"));
        }

        if (step == "set aside")
        {
            File.WriteAllText(SaveFile, "damaged");
            StartUp(host);
            Assert.Equal(Path.GetFileName(taken) + "-2", SaveDataManager.SetAsideFile);
        }
        else
        {
            Assert.True(SaveDataManager.AdoptDownload(Profiles.LateGame()));
        }

        // The game's file has gone to the next name, which ends in -2.
        Assert.True(File.Exists(taken + "-2"));
        // The folder still has its note, and the link below still points to where it did, so
        // neither was written to, moved or removed.
        Assert.Equal(planted == "a folder", File.Exists(Path.Combine(taken, "a note")));
        Assert.Equal(planted == "a folder" ? null : Path.Combine(host.DataFolder, "nowhere"), new FileInfo(taken).LinkTarget);
    }

    [Fact]
    public void The_password_is_a_setting()
    {
        var settings = new Settings(new Dictionary<string, string> { ["ProfilePassword"] = "another" });
        // The settings go in as the host is set up, so the save is already written with the other
        // password.
        using var host = ProfileHost.With(options: new() { Configure = services => services with { Settings = settings } });
        SaveDataManager.SaveNow();
        Assert.NotNull(SaveDataManager.LoadUserProfile_Locally_Password("another"));

        // With the settings replaced by empty ones, the default password applies again, and it
        // cannot open the file: Stored() gives null.
        Device.Install(Device.Services with { Settings = new() });
        Assert.Equal("Hq7Wt5LaAv1Gi3Xv8Jt8Hj4Cs6Ph2Cm3Tm7Nu5SiBi2Io8Ea1Br8Gn1Ue7He", GameSettings.ProfilePassword);
        Assert.Null(Stored());
    }

    [Fact]
    public void The_login_comes_back_but_its_password_is_not_stored_in_the_clear()
    {
        // The login is stored and read back through the static fields UID, PASS and SupportID. A
        // status of 2 comes with a login that was found, and 0 after it is deleted.
        using var host = new ProfileHost();
        SaveDataManager.SaveUserLogin("ada", "open-sesame", "S-17");

        Assert.True(SaveDataManager.LoadUserLogin(out var status));
        Assert.Equal((2, "S-17"), (status, SaveDataManager.SupportID));
        Assert.Equal(("ada", "open-sesame"), (SaveDataManager.UID, SaveDataManager.PASS));
        // Assert.Single makes sure that the file searched is the whole of what was stored, and
        // half of the password is enough to betray it.
        Assert.DoesNotContain("sesame", File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder))));

        SaveDataManager.DeleteLogin();
        Assert.False(SaveDataManager.LoadUserLogin(out status));
        Assert.Equal(0, status);
    }

    /// <summary>
    /// The work is done by CrashSavesCommand, which answers 0 when all went well. Its output is
    /// thrown away, so a failure shows here as another number and no more.
    /// </summary>
    [Fact]
    public void A_killed_process_leaves_the_old_or_the_new_profile() =>
        Assert.Equal(0, CrashSavesCommand.Run(3, TextWriter.Null));

    /// <summary>
    /// Worked out at each use, because the data folder changes with every host.
    /// </summary>
    private static string SaveFile => Path.Combine(Device.DataFolder, "savedGames");

    /// <summary>A folder that is not empty, and so may be someone's: the game leaves it where it is.</summary>
    private static DirectoryInfo FolderHolding(string path)
    {
        var folder = Directory.CreateDirectory(path);
        // The note is what keeps the folder from being empty, and a test can look for it
        // afterwards to see that nobody touched the folder.
        File.WriteAllText(Path.Combine(path, "a note"), "kept");
        return folder;
    }

    /// <summary>
    /// Loads from the disk without touching the company in memory; null means that the file does
    /// not open as a profile with the current password.
    /// </summary>
    private static UserProfile? Stored() => SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword);

    /// <summary>Starts as the game does when it finds no profile, and lets the first save happen.</summary>
    private static void StartUp(ProfileHost host)
    {
        SaveDataManager.LoadUserProfile_Locally();
        // Holds both when there was no file and when the file was unreadable; a save that loaded
        // by mistake would stop the test here.
        Assert.Null(SaveDataManager.GetProfile());
        SaveDataManager.CreateNewProfile("");
        // Just past the second that a requested save waits, so the new game is on disk when this
        // returns.
        host.Wait(1.1);
    }

    /// <summary>
    /// Shared by the tests of files that cannot be read: it plants the bytes, starts the game, and
    /// checks that they survive unchanged under the dated name while a new game takes the old
    /// place. The host must have no company loaded, and its clock must still stand at the start, as
    /// the expected name is fixed.
    /// </summary>
    private static void AssertKeptAside(ProfileHost host, byte[] bytes)
    {
        File.WriteAllBytes(SaveFile, bytes);
        StartUp(host);

        Assert.True(SaveDataManager.WasProfileSetAside);
        Assert.Equal(bytes, File.ReadAllBytes(SaveFile + ".unreadable-20300304-090000"));
        Assert.Equal(100, Stored()?.userCoin);
        Assert.Contains(host.Log.Errors, line => line.StartsWith("The saved game could not be read: "));
        // The reason for the failure is logged, but the password must not slip into any line of
        // the log with it.
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains(GameSettings.ProfilePassword));
    }
}
