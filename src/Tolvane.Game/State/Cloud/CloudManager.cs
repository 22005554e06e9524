using System.Globalization;
using System.Text;

namespace Tolvane.Game.State;

/// <summary>
/// Copies the profile to and from the cloud service, signing in on the first request. Each kind of request has one
/// receiver, which hears once; a newer request takes its place.
/// </summary>
public sealed partial class CloudManager : Component
{
    /// <summary>A text of at most this length is an empty snapshot.</summary>
    private const int LongestEmptySnapshot = 10;

    private const int CoverSize = 512;
    private const string Description = "DravelSave";
    private const long NoMeta = -1;

    // Where the editor mode keeps what the service would.
    private const string TestSaveKey = "CloudTestSave01_Save";
    private const string TestProgressKey = "CloudTestSave01_L1";
    private const string TestTimeKey = "CloudTestSave01_L2";

    public static CloudManager? instance;
    public string SaveName = "Dravel_Save01";

    /// <summary>Hears the snapshot's text, or null for a damaged one.</summary>
    private Action<string?>? loadCallBack;
    private Action<SnapshotMetadata?>? metaCallBack;
    private Action? saveCallBack;
    private Action<string>? fallCallBack;
    private long meta_time;
    private long meta_progress;
    private string _tempSave = "";

    /// <summary>
    /// The name of the folder in the cloud folder that stopped the last request by standing where a file of the snapshot
    /// belongs; null when the last request was not stopped by one.
    /// </summary>
    public string? FolderInTheWay { get; private set; }

    private static ICloudSaves Service => Device.Services.Cloud ?? NoCloud.Instance;

    /// <summary>Each item on a line of its own, as the log keeps every line that it is given on one.</summary>
    public static void PrintMeta(SnapshotMetadata meta)
    {
        foreach (var item in (object[])[new string('-', 48), meta.CoverAddress, meta.Title, meta.Description, meta.DeviceName,
            meta.PlayedMilliseconds, meta.Progress])
        {
            Log.Info(Convert.ToString(item, CultureInfo.InvariantCulture) ?? "");
        }
    }

    /// <summary>
    /// Hands over the cloud's profile, or null when it holds none. A snapshot is read as a saved game is and taken
    /// whole or not at all: one that holds anything else, or that was not stored whole, gives null too, and then
    /// <paramref name="refused"/> hears.
    /// </summary>
    public void GetCloudProfile(Action<UserProfile?> back, Action<string>? fail, Action? refused = null)
    {
        if (!checkLogin(() => GetCloudProfile(back, fail, refused)))
        {
            return;
        }

        if (GameSettings.EditorMode)
        {
            Answer(Device.Preferences.GetString(TestSaveKey));
            return;
        }

        getString(Receive, fail);

        void Receive(string? text)
        {
            Log.Debug($" _s = {text?.Length} characters");
            Answer(text);
        }

        void Answer(string? text)
        {
            var profile = ToProfile(text, out var isRefused);
            back(profile);
            if (isRefused)
            {
                refused?.Invoke();
            }
        }
    }

    /// <summary>
    /// Writes the live profile to the cloud, and asks for a local save of it too. A profile that the save would refuse is
    /// not uploaded either, since the next read would call the snapshot damaged and the good copy there would be gone.
    /// </summary>
    public void ConfirmUploadSave(Action? done, Action<string>? fail)
    {
        if (!checkLogin(() => ConfirmUploadSave(done, fail)))
        {
            return;
        }

        SaveDataManager.SaveUserProfile_Locally();
        SaveDataManager.Gather();
        string text;
        try
        {
            text = ProfileText.WriteChecked(SaveDataManager.GetProfile(), asciiOnly: true);
        }
        catch (FormatException error)
        {
            Log.Error($"The company was not uploaded: {error.Message}");
            fail?.Invoke(error.Message);
            return;
        }

        if (GameSettings.EditorMode)
        {
            Device.Preferences.SetString(TestSaveKey, text);
            done?.Invoke();
            return;
        }

        var secondsPlayed = Math.Max(0, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.TotalPlayTime));
        saveData(text, QZ_LazyUtils.GetTotalFloor(), secondsPlayed, done, fail);
    }

    /// <summary>
    /// Hands over the progress and played milliseconds of the snapshot that the player picks; −1, −1 for a new one.
    /// </summary>
    public void GetMeta(Action<long, long> answer, Action<string>? fail)
    {
        if (!checkLogin(() => GetMeta(answer, fail)))
        {
            return;
        }

        if (GameSettings.EditorMode)
        {
            answer(Device.Preferences.GetInt(TestProgressKey, (int)NoMeta), Device.Preferences.GetInt(TestTimeKey, (int)NoMeta));
            return;
        }

        getMetaData(meta => answer(meta?.Progress ?? NoMeta, meta?.PlayedMilliseconds ?? NoMeta), fail);
    }

    protected override void OnCreate() => instance = this;

    // An upload under way still finishes, but the dialog that asked for it is gone.
    protected override void OnDestroy()
    {
        (loadCallBack, metaCallBack, saveCallBack, fallCallBack, loginFail) = (null, null, null, null, null);
        instance = instance == this ? null : instance;
    }

    /// <summary>Empties a receiver's slot before the call, so that the receiver may make a new request.</summary>
    private static T? Take<T>(ref T? receiver)
        where T : Delegate => Interlocked.Exchange(ref receiver, null);

    private static UserProfile? ToProfile(string? text, out bool isRefused)
    {
        isRefused = text is null;
        if (text is null)
        {
            Log.Warning("The cloud snapshot was not stored whole.");
            return null;
        }

        try
        {
            return text.Length > LongestEmptySnapshot ? ProfileText.Read(text) : null;
        }
        catch (Exception error)
        {
            Log.Warning($"The cloud snapshot holds no readable profile: {error.Message}");
            isRefused = true;
            return null;
        }
    }

    private void getString(Action<string?> back, Action<string>? fail)
    {
        (loadCallBack, fallCallBack) = (back, fail);
        GetSnapshot(SaveName);
    }

    private void saveData(string text, long progress, long seconds, Action? done, Action<string>? fail)
    {
        (_tempSave, meta_progress, meta_time, saveCallBack, fallCallBack) = (text, progress, seconds, done, fail);
        SaveSnapshot(SaveName);
    }

    private void getMetaData(Action<SnapshotMetadata?> back, Action<string>? fail)
    {
        (metaCallBack, fallCallBack) = (back, fail);
        GetSnapshotData();
    }

    // Decoding stops one character past the longest text that the reader takes, since it refuses any longer one.
    private void GetSnapshot(string name) => Open(name, snapshot => Take(ref loadCallBack)?.Invoke(snapshot.IsDamaged
        ? null
        : Encoding.ASCII.GetString(snapshot.Content, 0, Math.Min(snapshot.Content.Length, ProfileText.MostCharacters + 1))));

    private void SaveSnapshot(string name)
    {
        // Put together now: the answer to an earlier upload may reset the fields before this one commits.
        var upload = new Snapshot(Encoding.ASCII.GetBytes(_tempSave), new()
        {
            Description = Description,
            PlayedMilliseconds = meta_time * TimeSpan.MillisecondsPerSecond,
            Progress = meta_progress,
        });
        Open(name, _ => Service.Commit(name, upload, Screenshot.Take(Stage.Current, CoverSize), result =>
        {
            (meta_time, meta_progress) = (0, 0);
            if (Succeeded(result, "CommitAndClose Snapshots Failed: "))
            {
                Take(ref saveCallBack)?.Invoke();
            }
        }));
    }

    private void GetSnapshotData() => Service.ShowList(SaveName, (result, choice) =>
    {
        if (Succeeded(result, "Snapshots UI Failed: ") && (choice.WantsNew || choice.Picked is not null))
        {
            Log.Debug(choice.WantsNew ? "User choosed to create the Snapshot" : "User choosed to load the Snapshot");
            Take(ref metaCallBack)?.Invoke(choice.Picked);
        }
    });

    private void Open(string name, Action<Snapshot> use) => Service.Open(name, (result, snapshot) =>
    {
        if (Succeeded(result, "Open Snapshots Failed: "))
        {
            Log.Debug("We have snapshot, reading data...");
            // The content is a whole company, far too much for a line of the log.
            Log.Debug($"Snapshot data: {snapshot.Content.Length} bytes");
            Log.Debug($"Snapshot progress: {snapshot.Metadata.Progress}");
            Log.Debug($"Snapshot played time: {snapshot.Metadata.PlayedMilliseconds}");
            Log.Debug("Writing data...");
            use(snapshot);
        }
    });

    /// <summary>A failure is logged and handed to the pending failure receiver.</summary>
    private bool Succeeded(CloudResult result, string failurePrefix)
    {
        FolderInTheWay = result.FolderInTheWay;
        if (!result.IsSuccess)
        {
            Log.Warning(failurePrefix + result.Message);
            Take(ref fallCallBack)?.Invoke(failurePrefix + result.Message);
        }

        return result.IsSuccess;
    }
}
