using System.Text;

namespace Tolvane.Game.State;

/// <summary>Holds the live profile, loads it at start-up, and writes it a second after the last request to save.</summary>
public sealed partial class SaveDataManager : Component
{
    public const string ProfileFile = "savedGames";

    /// <summary>Hundreds of times what the longest play has made, and still cheap to read at the start.</summary>
    public const int MostProfileBytes = 16 << 20;
    public const string saveCurrentFile = "userdata";
    public const string saveBackupFile = "userbackup";

    // The thirds of the profile password's default.
    internal const string SaveGameKey_1 = "Hq7Ts2VbWc4Lx9Nm3Rk8";
    internal const string SaveGameKey_2 = "Zp5Yd1Fg6Jt0Uv2Ee7Ai";
    internal const string SaveGameKey_3 = "Ko4Wr8Bn3Qs9Mh1Cy5Dl";

    private const float SaveDelay = 1;

    private const string ReplacedReason = "replaced";

    /// <summary>
    /// The companies that the last downloads replaced: enough to go back past a download or two that were tried, and
    /// few enough that the copies, each as large as a save, never crowd out the save itself.
    /// </summary>
    private const int KeptReplacedProfiles = 3;

    public static SaveDataManager? instance;
    /// <summary>Those who hold state of their own, and write it into the profile when that is about to be stored.</summary>
    public static readonly List<Action> subscribeGather = [];

    /// <summary>Those who hear that the live profile could not be written.</summary>
    public static readonly List<Action> subscribeFailure = [];

    private static readonly Lock locker = new();

    /// <summary>The pending delayed save.</summary>
    private static Tween? id;

    public UserProfile? gameSaveProfile;

    /// <summary>Whether start-up found a profile that it could not read, and kept it under another name.</summary>
    public static bool WasProfileSetAside => SetAsideFile is not null;

    /// <summary>The name under which start-up kept a profile that it could not read, in the save folder.</summary>
    public static string? SetAsideFile { get; private set; }

    /// <summary>
    /// Whether the file is worth more than the live profile, so that nothing is saved for the rest of this run: it is
    /// unreadable and could not be moved aside, it has just been downloaded, or another game has taken the folder.
    /// </summary>
    public static bool IsSavingBlocked { get; private set; }

    /// <summary>
    /// The name of the folder in the data folder that stopped the last save by standing where it is written; null when
    /// the last save was not stopped by one.
    /// </summary>
    public static string? FolderInTheWay { get; private set; }

    /// <summary>
    /// Why the last save failed, or why no save of this run can reach the disk; null when the last one reached it, or none
    /// has been tried.
    /// </summary>
    public static SaveFailure? LastFailure { get; private set; }

    /// <summary>What the last failed save reported, for the log and the terminal; null when it reached the disk.</summary>
    public static string? LastFailureReason { get; private set; }

    private static SaveDataManager Existing => instance ?? throw new InvalidOperationException("The main scene has not started.");

    public static SaveDataManager? GetInstance() => instance;

    // Only start-up can meet null here, so the callers in play are spared a check that could never fail.
#nullable disable annotations
    /// <summary>The live profile; null until start-up has loaded or created it.</summary>
    public static UserProfile GetProfile() => instance?.gameSaveProfile;
#nullable restore annotations

    public static void UpdateUserProfile(UserProfile profile) => Existing.UpdateProfileInternal(profile);

    /// <summary>The save folder, with a closing separator.</summary>
    public static string SaveFilePath() => Device.DataFolder + Path.DirectorySeparatorChar;

    /// <summary>Makes a new game the live profile and asks for a save.</summary>
    public static UserProfile CreateNewProfile(string safety_parameter)
    {
        var profile = NewGame.CreateProfile();
        UpdateUserProfile(profile);
        SaveUserProfile_Locally();
        return profile;
    }

    /// <summary>Asks for a save. Cheap enough to call after every change: a request replaces the pending one.</summary>
    public static void SaveUserProfile_Locally()
    {
        id?.Cancel();
        id = Stage.After(SaveDelay, static () => SaveNow());
    }

    /// <summary>Brings the live profile up to date, so that a stored copy shows one single moment.</summary>
    public static void Gather()
    {
        subscribeGather.ForEach(Stage.Guard);
        TimeAway.MarkPresent();
    }

    /// <summary>Writes the live profile at once, in place of a pending save, and tells whether it is on disk.</summary>
    public static bool SaveNow()
    {
        id?.Cancel();
        if (IsSavingBlocked || GetProfile() is not { } profile)
        {
            return false;
        }

        Gather();
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.Save_SaveTime, QZ_TimeUtils.NowUTC().Ticks);
        var isWritten = TryWrite(profile);
        if (!isWritten)
        {
            subscribeFailure.ForEach(Stage.Guard);
        }

        return isWritten;
    }

    /// <summary>
    /// Writes a downloaded profile at once and makes it the live one. The company that it replaces is saved first and
    /// kept under another name, so that no download is the end of a company; where its own check refuses it, no save of
    /// it can ever be made, and its last good save is kept. Saving then ends for this run, since the running screens
    /// still belong to the old company. False, with nothing replaced, when either could not be written.
    /// </summary>
    public static bool AdoptDownload(UserProfile profile)
    {
        if (IsSavingBlocked || (!SaveNow() && LastFailure != SaveFailure.CompanyRefused) || KeepReplacedProfile() is not { } kept)
        {
            return false;
        }

        if (!TryWrite(profile))
        {
            // The company stays the live one and its save stays in place, so the copy would only take room that its
            // next save may need.
            DropReplacedProfile(kept);
            return false;
        }

        // Only a download that is saved replaces a company, so only then does the oldest copy give way to this one.
        Store(GameSettings.ProfilePassword).RemoveOlderCopies(ProfileFile, ReplacedReason, kept, KeptReplacedProfiles);
        IsSavingBlocked = true;
        UpdateUserProfile(profile);
        QZ_ProfileChecker.CheckProfile();
        return true;
    }

    /// <summary>Writes the live profile into a folder; a failure reaches the caller.</summary>
    public static void SaveInternal(string password, string filePath) => Write(GetProfile(), password, filePath);

    public static void LoadUserProfile_Locally()
    {
        Log.Debug("I am Loading");
        Existing.gameSaveProfile = Load(GameSettings.ProfilePassword, out var failure);
        if (failure is not null)
        {
            Log.Error($"The saved game could not be read: {failure.Message}");
            ProtectUnreadableProfile();
        }

        Log.Info(Existing.gameSaveProfile is null ? "OK It is Null" : "Game Loaded");
    }

    /// <summary>The stored profile; null when there is none or it cannot be read. The file is left as it is.</summary>
    public static UserProfile? LoadUserProfile_Locally_Password(string password) => Load(password, out _);

    public static UserProfile? ByteArrayToUserProfile(byte[] arrBytes) => ObjectSerializer.FromBytes<UserProfile>(arrBytes);

    public UserProfile? GetProfileInternal() => gameSaveProfile;

    public void SetProfile(UserProfile profile) => UpdateProfileInternal(profile);

    public void UpdateProfileInternal(UserProfile profile) => gameSaveProfile = profile;

    protected override void OnCreate() => instance = this;

    protected override void OnQuit() => SaveNow();

    private static UserProfile? Load(string password, out Exception? failure)
    {
        failure = null;
        try
        {
            var bytes = Store(password).Load(ProfileFile);
            return bytes is null ? null : ProfileText.Read(Encoding.UTF8.GetString(bytes));
        }
        catch (Exception error)
        {
            failure = error;
            return null;
        }
    }

    private static void ProtectUnreadableProfile()
    {
        try
        {
            SetAsideFile = Store(GameSettings.ProfilePassword).SetAside(ProfileFile);
            Log.Warning($"The unreadable saved game is kept as {SetAsideFile}.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Every save of the run fails from here, the one at the quit too, which must say so.
            IsSavingBlocked = true;
            (LastFailure, LastFailureReason) = (CauseOf(error), $"The unreadable saved game could not be moved aside, so nothing is saved over it: {error.Message}");
            Log.Error(LastFailureReason);
        }
    }

    private static string? KeepReplacedProfile()
    {
        try
        {
            var kept = Store(GameSettings.ProfilePassword).KeepCopy(ProfileFile, ReplacedReason)
                ?? throw new FileNotFoundException("The saved company has gone.");
            Log.Info($"The company that the download replaces is kept as {kept}.");
            return kept;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The company that the download would replace could not be kept, so the download is not saved: {error.Message}");
            return null;
        }
    }

    private static void DropReplacedProfile(string kept)
    {
        try
        {
            File.Delete(SaveFilePath() + kept);
            Log.Info($"The download was not saved, so the copy {kept} is removed.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The copy {kept} of a download that was not saved could not be removed: {error.Message}");
        }
    }

    private static bool TryWrite(UserProfile profile)
    {
        try
        {
            Write(profile, GameSettings.ProfilePassword, SaveFilePath());
            (FolderInTheWay, LastFailure, LastFailureReason) = (null, null, null);
            return true;
        }
        catch (Exception error)
        {
            // The save there now is another game's, and this one must never replace it.
            IsSavingBlocked |= error is FolderTakenException;
            FolderInTheWay = (error as FolderInTheWayException)?.Name;
            (LastFailure, LastFailureReason) = (CauseOf(error), error.Message);
            Log.Error($"The game could not be saved: {error.Message}");
            return false;
        }
    }

    /// <summary>The one check that refuses a company throws a format error; nothing else in a write does.</summary>
    private static SaveFailure CauseOf(Exception error) => error switch
    {
        FormatException => SaveFailure.CompanyRefused,
        FolderInTheWayException => SaveFailure.FolderInTheWay,
        _ when error.IsNoRoom() => SaveFailure.NoRoom,
        _ when error.IsWritingRefused() => SaveFailure.WritingRefused,
        _ => SaveFailure.DiskFault,
    };

    private static void Write(UserProfile profile, string password, string folder)
    {
        lock (locker)
        {
            Store(password, folder).Save(ProfileFile, Encoding.UTF8.GetBytes(ProfileText.WriteChecked(profile)));
        }
    }

    /// <summary>The save file's store in the save folder, or in another folder that a profile is written into.</summary>
    private static SaveFileStore Store(string password, string? folder = null) =>
        new(folder ?? SaveFilePath(), password, MostProfileBytes);
}
