/*
 * Runs the cloud save through a real folder: uploads, downloads, damaged or oversized snapshots,
 * and folders or links that stand where its files belong. Boot starts a host with a CloudManager
 * over the test's temporary folder, Upload and Download drive that manager and step the host until
 * its callbacks have come, and _heard collects what they said, in order. Many tests therefore end
 * by comparing the whole of _heard, which also shows that nothing else was reported. Some go round
 * the manager and write the snapshot through the cloud service or straight to its file.
 */
using SkiaSharp;
using Tolvane.Desktop;

namespace Tolvane.Tests.State;

public sealed class CloudTests : IDisposable
{
    /// <summary>
    /// The folder outlives the hosts of a test, so a second host finds what the first one uploaded.
    /// xUnit makes a new instance, and so a new folder, for each test.
    /// </summary>
    private readonly DirectoryInfo _cloud = Directory.CreateTempSubdirectory("tolvane-cloud-");
    private readonly List<string> _heard = [];

    private string SnapshotFile => Path.Combine(_cloud.FullName, "Dravel_Save01.json");

    private static CloudManager Manager => CloudManager.instance!;

    public void Dispose() => _cloud.Delete(recursive: true);

    [Fact]
    public void A_late_game_uploaded_on_one_device_comes_down_whole_on_another()
    {
        string uploaded;
        using (var first = Boot(Profiles.LateGame()))
        {
            // Nothing is uploaded yet, which is no refusal: the list compared at the end holds no
            // "refused".
            Assert.Null(Download(first));
            SaveDataManager.GetProfile().userDisplayName = "Zoë 東京 🏙";
            // Taken before the upload, so that the copy is compared with what the player had on
            // the first device.
            uploaded = ProfileText.Write(SaveDataManager.GetProfile());
            Upload(first);
            first.Wait(1);
            Assert.NotNull(SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword));
        }

        using var second = Boot();
        Assert.True(SaveDataManager.AdoptDownload(Download(second)!));
        // Reads the adopted profile back from the local save, so the comparison covers what was
        // stored and not just what was in memory.
        SaveDataManager.LoadUserProfile_Locally();
        Assert.Equal(uploaded, ProfileText.Write(SaveDataManager.GetProfile()));

        Manager.GetMeta((floors, played) => _heard.Add($"{floors} floors, {played} ms"), _heard.Add);
        Device.Services.Cloud!.Open("Dravel_Save01", (_, snapshot) =>
            _heard.Add($"{snapshot.Metadata.Description}, ASCII: {System.Text.Ascii.IsValid(snapshot.Content)}"));
        second.Step(5);
        // The 720000000 ms are 200 hours of play. The content is plain ASCII although the name set
        // above is not.
        Assert.Equal(["uploaded", "70 floors, 720000000 ms", "DravelSave, ASCII: True"], _heard);
        Assert.Equal(512, SKBitmap.DecodeBounds(Path.ChangeExtension(SnapshotFile, "png")).Height);
    }

    [Theory]
    [MemberData(nameof(BadProfiles.Names), MemberType = typeof(BadProfiles))]
    public void A_snapshot_that_holds_no_profile_counts_as_none(string kind)
    {
        using var host = Boot();
        Device.Services.Cloud!.Commit("Dravel_Save01", new(BadProfiles.Bytes(kind), new()), [], _ => { });
        host.Step();
        // The file is there, so the missing profile below comes from its content.
        Assert.True(File.Exists(SnapshotFile));
        Assert.Null(Download(host));
        Assert.Equal(kind == "no text" ? [] : ["refused"], _heard);
    }

    [Fact]
    public void A_key_with_a_line_break_in_a_snapshot_is_refused_on_one_line_of_the_game_log()
    {
        const string forged = "2027-01-01 00:00:00.000Z Error   FORGED LINE FROM THE CLOUD";
        var cloud = new FolderCloud(_cloud.FullName);
        using var host = ProfileHost.With(options: new()
        {
            Configure = services => services with { Cloud = cloud, Log = new FileLog(services.DataFolder, LogLevel.Info) },
        });
        Stage.Add(new Node()).Attach(new CloudManager());
        // The doubled backslashes leave JSON escapes in the snapshot, which is itself one line;
        // the line break and the control characters appear once the key is decoded.
        var snapshot = "{\"userSettingMap\":{\"1\\n" + forged + "\\r\\u001b[2K\":5}}";
        cloud.Commit("Dravel_Save01", new(System.Text.Encoding.ASCII.GetBytes(snapshot), new()), [], _ => { });
        host.Step();

        Assert.Null(Download(host));

        var lines = File.ReadAllLines(Path.Combine(host.DataFolder, "game.log"));
        var quoting = lines.Where(line => line.Contains("FORGED")).ToList();
        Assert.NotEmpty(quoting);
        // The escape went in as 001b and is logged as 001B, so the key was decoded and then
        // escaped anew.
        Assert.All(quoting, line => Assert.Contains("1\\n" + forged + "\\r\\u001B[2K", line));
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z (Debug|Info|Warning|Error) ", line));
        // The first ten characters are the date of the forged line, which would open a log line if
        // the key's line break were written as it is.
        Assert.DoesNotContain(lines, line => line.StartsWith(forged[..10]) || line.Any(char.IsControl));
    }

    [Fact]
    public void The_longest_profile_that_is_read_comes_down_and_a_far_longer_snapshot_is_refused_unread()
    {
        using var host = Boot();
        var text = ProfileText.Write(Profiles.LateGame());
        // The padding member adds 14 characters around its x's and the text loses its opening
        // brace, so 13 come off the length to land exactly on the limit.
        var longest = $"{{\"padding\":\"{new string('x', ProfileText.MostCharacters - text.Length - 13)}\",{text[1..]}";
        Assert.Equal(ProfileText.MostCharacters, longest.Length);
        Device.Services.Cloud!.Commit("Dravel_Save01", new(System.Text.Encoding.ASCII.GetBytes(longest), new() { Description = "DravelSave" }), [], _ => { });
        host.Step();
        // The 64 talents are the late game's, which tells the profile that came down from an empty
        // one.
        Assert.Equal(64, Download(host)?.allTalents.Count);

        // Made as long as a snapshot could once be: reading and decoding it cost several times its size, for nothing.
        using (var file = File.Create(SnapshotFile))
        {
            file.SetLength(62 << 20);
        }

        // The counter covers this thread alone. Reading the file whole would take 62 << 20 =
        // 65,011,712 bytes, so a result within MostBytes shows that it was refused without that.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Download(host));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, FolderCloud.MostBytes);
        Assert.Equal(["refused"], _heard);
    }

    [Fact]
    public void A_damaged_snapshot_counts_as_none_leaves_the_local_save_and_can_be_replaced()
    {
        using var host = Boot(Profiles.LateGame());
        Upload(host);
        host.Wait(1);
        var localFile = Path.Combine(host.DataFolder, "savedGames");
        var (whole, local) = (File.ReadAllBytes(SnapshotFile), File.ReadAllBytes(localFile));
        // Forty copies, each with the lowest bit of one byte flipped, at 997, 1994 and so on to
        // 39,880. The snapshot must be longer than that, or a copy would stay whole and its
        // download would succeed.
        var flipped = Enumerable.Range(1, 40).Select(at => whole.Select((b, i) => i == at * 997 ? (byte)(b ^ 1) : b).ToArray());

        // After the flipped copies come an empty file, one cut short by nine bytes, an object
        // without members and a bad profile.
        foreach (var damaged in flipped.Concat([[], whole[..^9], "{}"u8.ToArray(), BadProfiles.Bytes("deep records")]))
        {
            _heard.Clear();
            File.WriteAllBytes(SnapshotFile, damaged);
            Assert.Null(Download(host));
            Assert.Equal(["refused"], _heard);
        }

        Assert.Equal(local, File.ReadAllBytes(localFile));
        Upload(host);
        Assert.NotNull(Download(host));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_folder_to_write_in_only_the_sign_in_failure_is_heard(bool hasService)
    {
        // A file stands at the path that the service is given as its folder, so no folder can be
        // made there.
        File.WriteAllText(SnapshotFile, "a file, not a folder");
        using var host = Boot();
        Device.Install(Device.Services with { Cloud = hasService ? new FolderCloud(SnapshotFile) : null });
        Manager.loginFail = _heard.Add;
        Upload(host);

        // The sign-in handler and both of the upload's callbacks write to the same list, so a
        // single entry shows that just one of them was called.
        Assert.StartsWith("SignIn filed: ", Assert.Single(_heard));
        Assert.False(Manager.isSignedIn);
    }

    /// <summary>A folder that holds something, where a file of the snapshot belongs, is named and left where it is.</summary>
    [Theory]
    [InlineData("", "Open Snapshots Failed: ")]
    [InlineData(".tmp", "CommitAndClose Snapshots Failed: ")]
    public void A_failed_upload_is_reported_once_and_never_as_done(string blockedSuffix, string message)
    {
        using var host = Boot();
        var folder = Directory.CreateDirectory(SnapshotFile + blockedSuffix);
        // The note makes the folder more than an empty one, which an upload would remove.
        File.WriteAllText(Path.Combine(folder.FullName, "a note"), "kept");
        Upload(host);
        var named = $"{folder.FullName} is a folder where the game writes a file. Move it away or delete it.";
        Assert.Equal(message + named, Assert.Single(_heard));
        Assert.Equal(folder.Name, Manager.FolderInTheWay);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder.FullName, "a note")));
    }

    [Theory]
    [InlineData(".json.tmp")]
    [InlineData(".png.tmp")]
    public void An_empty_folder_at_a_temporary_file_of_the_cloud_is_removed_as_a_stale_file_is(string suffix)
    {
        using var host = Boot(Profiles.LateGame());
        // ChangeExtension swaps .json for the whole suffix, so this is Dravel_Save01.json.tmp or
        // Dravel_Save01.png.tmp.
        Directory.CreateDirectory(Path.ChangeExtension(SnapshotFile, suffix));

        Upload(host);

        Assert.Equal(["uploaded"], _heard);
        Assert.Null(Manager.FolderInTheWay);
        Assert.Equal(64, Download(host)?.allTalents.Count);
        Assert.Empty(_cloud.GetDirectories());
    }

    [Fact]
    public void A_link_to_a_folder_in_the_snapshots_place_is_damaged_and_an_upload_replaces_it()
    {
        using var host = Boot(Profiles.LateGame());
        var elsewhere = Directory.CreateDirectory(Path.Combine(host.DataFolder, "elsewhere"));
        File.CreateSymbolicLink(SnapshotFile, elsewhere.FullName);

        Assert.Null(Download(host));
        Upload(host);

        Assert.Equal(["refused", "uploaded"], _heard);
        Assert.Null(new FileInfo(SnapshotFile).LinkTarget);
        Assert.Equal(64, Download(host)?.allTalents.Count);
        // Had the upload written through the link, its files would be in here.
        Assert.Empty(elsewhere.GetFileSystemInfos());
    }

    [Theory]
    [InlineData(".json.tmp")]
    [InlineData(".png.tmp")]
    [InlineData(".json")]
    [InlineData(".png")]
    public void A_link_planted_in_the_cloud_folder_leads_nowhere(string suffix)
    {
        using var host = Boot(Profiles.LateGame());
        var elsewhere = Path.Combine(host.DataFolder, "precious");
        File.WriteAllText(elsewhere, "precious");
        var planted = Path.ChangeExtension(SnapshotFile, suffix);
        File.CreateSymbolicLink(planted, elsewhere);

        Upload(host);

        Assert.Equal("precious", File.ReadAllText(elsewhere));
        Assert.Equal(["uploaded"], _heard);
        Assert.Equal(64, Download(host)?.allTalents.Count);
        Assert.All(_cloud.GetFiles(), file => Assert.Null(file.LinkTarget));
        // The snapshot and its picture are left, and no temporary file.
        Assert.Equal(2, _cloud.GetFiles().Length);
    }

    [Fact]
    public void Of_two_overlapping_uploads_only_the_second_hears_and_its_metadata_stands()
    {
        using var host = Boot(Profiles.LateGame());
        Manager.GetMeta((floors, played) => _heard.Add($"{floors} {played}"), null);
        host.Step(5);
        // No step runs between this upload and the next, so the second begins while the first is
        // still under way. The first one's callbacks stay silent, for success and failure alike.
        Manager.ConfirmUploadSave(() => _heard.Add("first"), _heard.Add);
        Upload(host);
        Manager.GetMeta((floors, _) => _heard.Add($"{floors}"), null);
        host.Step(5);
        Assert.Equal(["-1 -1", "uploaded", "70"], _heard);
    }

    [Fact]
    public void The_debug_log_tells_a_snapshots_size_and_not_what_it_holds()
    {
        using var host = Boot(Profiles.LateGame());
        host.Log.Level = LogLevel.Debug;
        Upload(host);
        // The second upload meets a snapshot that is already there, so the log also covers
        // replacing one.
        Upload(host);
        Assert.NotNull(Download(host));

        byte[] content = [];
        Device.Services.Cloud!.Open("Dravel_Save01", (_, snapshot) => content = snapshot.Content);
        host.Step(5);
        // Thirty bytes make forty Base64 characters without padding, so this would also be found
        // at the start of the whole content's Base64.
        var start = Convert.ToBase64String(content[..30]);
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("userDisplayName") || line.Contains(start));
        Assert.Contains(host.Log.Lines, line => line.Contains($"{content.Length} bytes"));
    }

    [Fact]
    public void Time_played_before_an_upload_is_not_time_away_in_the_copy()
    {
        using var host = Boot();
        TimeAway.Settle();
        host.Wait(20);
        Upload(host);

        var stamp = Download(host)!.userCountDown[(int)QZ_CountDownId.OfflineTakeTime];
        // A stamp left from before the wait would lie twenty seconds back; the few frames of the
        // upload and the download fit within the one second.
        Assert.InRange(QZ_TimeUtils.NowUTC().Ticks - stamp, 0, TimeSpan.TicksPerSecond);
    }

    [Fact]
    public void The_editor_mode_keeps_the_upload_in_the_preferences()
    {
        using var host = Boot(Profiles.LateGame());
        // Installed after Boot, whose folder service stays in place, so the empty folder below
        // shows that the setting turned the upload away from it.
        Device.Install(Device.Services with { Settings = new(new Dictionary<string, string> { ["EditorMode"] = "true" }) });
        Upload(host);
        Assert.Equal(64, Download(host)?.allTalents.Count);
        Assert.Empty(_cloud.GetFiles());
    }

    private ProfileHost Boot(UserProfile? profile = null)
    {
        var cloud = new FolderCloud(_cloud.FullName);
        var host = ProfileHost.With(profile, new() { Configure = services => services with { Cloud = cloud } });
        // The manager joins the stage of the host just made, so the host has to come first. The
        // caller disposes of the host.
        Stage.Add(new Node()).Attach(new CloudManager());
        return host;
    }

    private void Upload(ProfileHost host)
    {
        Manager.ConfirmUploadSave(() => _heard.Add("uploaded"), _heard.Add);
        // The callbacks come in later frames. The outcome is not checked here: a failure lands in
        // _heard with its message.
        host.Step(5);
    }

    private UserProfile? Download(ProfileHost host)
    {
        // Null is a valid answer, so the length of the list tells that one has come, and
        // Assert.Single that it came once. A refused snapshot also answers null, and "refused" in
        // _heard tells it from a missing one.
        List<UserProfile?> answers = [];
        Manager.GetCloudProfile(answers.Add, Assert.Fail, () => _heard.Add("refused"));
        host.WaitUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
