namespace Tolvane.Game.Growth;

/// <summary>Compares the company on this device with its copy in the cloud, and replaces either by the other.</summary>
public sealed partial class QZ_CloudBox : Node
{
    private const int TalentsText = 2001;
    private const int FloorsText = 2179;
    private const int PlayTimeText = 2180;
    private const int SignInFailedText = 2181;
    private const int UploadFailedText = 2182;
    private const int ReadFailedText = 2183;
    private const int UploadedText = 2184;
    private const int RestartText = 2185;
    private const int AskDownloadText = 2186;
    private const int AskUploadText = 2187;
    private const int NoCopyText = 2188;
    private const int DownloadFailedText = 908020;
    private const int DamagedCopyText = 910140;
    private const int CloudOffText = 910180;
    private const int FolderInTheWayText = 910501;
    private const int UploadAndSaveFailedText = 910400;

    /// <summary>What the confirm box is showing.</summary>
    public enum CboxType
    {
        none = 0,
        upload = 1,
        coverSave = 2,
        restart = 3,
        showMsg = 4,
    }

    public static QZ_CloudBox? instance { get => field.Live(); private set; }

    /// <summary>The cloud copy that was read last.</summary>
    public UserProfile? cacheSave { get; private set; }

    public CboxType boxType { get; private set; }

    /// <summary>Whether this opening has read the cloud, whose text and parse leave megabytes behind.</summary>
    private bool _hasRead;

    public Action? confirmAction { get; private set; }

    public static int getTotalFloor(UserProfile profile) => QZ_LazyUtils.GetTotalFloor(profile);

    public static string getDesc(UserProfile profile)
    {
        var seconds = Math.Max(0, profile.userCountDown.GetValueOrDefault((int)QZ_CountDownId.TotalPlayTime));
        var (hours, minutes) = Math.DivRem(seconds / TimeSpan.SecondsPerMinute, TimeSpan.MinutesPerHour);
        return Line(FloorsText, $"{getTotalFloor(profile)}")
            + Line(TalentsText, $"{profile.allTalents.Count}")
            + Line(PlayTimeText, $"{hours}H {minutes}M");

        static string Line(int nameId, string value) => $"\n{GameLanguageManager.GetStringById(nameId)}: {value}";
    }

    public void Init() => Exit();

    public void SetupCloud()
    {
        cloudManager.loginFail = showLoginError;
        Active = Cloud_RectT.Active = Cloud_Loading_RectT.Active = true;
        cacheSave = null;
        Cloud_DataCloud.Text = "";
        Cloud_DownLoad_Btn.Active = false;
        _hasRead = true;
        cloudManager.GetCloudProfile(setCloudBox, _ => GiveUp(ReadFailedText), showDamagedCopy);
        setLocalBox();
    }

    // The company on this device is called safe only once it is written there, which on a full disk it may not be.
    public void OnClickUpload() => SetChoiceBox(CboxType.upload, () => cloudManager.ConfirmUploadSave(
        () => SetMsgBox(UploadedText), _ => SetMsgBox(SaveDataManager.SaveNow() ? UploadFailedText : UploadAndSaveFailedText)));

    public void OnClickDownLoad()
    {
        if (cacheSave is { } copy)
        {
            SetChoiceBox(CboxType.coverSave, () => CoverSave(copy));
        }
    }

    public void OnClickCloudConfirm()
    {
        if (boxType == CboxType.restart)
        {
            Stage.Current.RequestQuit();
        }
        else if (confirmAction is { } action)
        {
            Cloud_Loading_RectT.Active = true;
            confirmAction = null;
            action();
        }
    }

    public void OnClickCloudCancel()
    {
        if (boxType is CboxType.upload or CboxType.coverSave)
        {
            SmallExit();
        }
        else
        {
            Exit();
        }
    }

    /// <summary>Stops waiting; the request itself goes on.</summary>
    public void OnClickCloudCanceLoad() => Cloud_Loading_RectT.Active = false;

    /// <summary>Opens the service's own view of the snapshot, if it has one.</summary>
    public void OnClickMeta() => cloudManager.GetMeta((_, _) => { }, null);

    /// <summary>Nothing to do: the game cannot start itself again.</summary>
    public void OnRestart()
    {
    }

    protected override void OnCreate() => instance = this;

    // A game at rest makes little garbage, so the collector would keep what a read left behind for as long as the game
    // runs, which may be days. The memory is given back once the box has gone, at a cost of a few milliseconds.
    protected override void OnDestroy()
    {
        if (_hasRead)
        {
            cacheSave = null;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private void setLocalBox() => Cloud_DataLocal.Text = getDesc(SaveDataManager.GetProfile());

    private void setCloudBox(UserProfile? profile)
    {
        Cloud_Loading_RectT.Active = false;
        cacheSave = profile;
        Cloud_DownLoad_Btn.Active = profile is not null;
        Cloud_DataCloud.Text = profile is null ? GameLanguageManager.GetStringById(NoCopyText) : getDesc(profile);
    }

    // In place of the description, since the copy cannot be downloaded but can be uploaded over.
    private void showDamagedCopy() => Cloud_DataCloud.Text = GameLanguageManager.GetStringById(DamagedCopyText);

    // With no cloud folder given, nothing is out of reach: cloud saves are simply off, and the player is told how to turn
    // them on.
    private void showLoginError(string message) => GiveUp(Device.Services.Cloud is null ? CloudOffText : SignInFailedText);

    private void GiveUp(int reasonId)
    {
        SetMsgBox(reasonId);
        Active = false;
    }

    private void SetChoiceBox(CboxType type, Action? action)
    {
        if (boxType == CboxType.showMsg)
        {
            return;
        }

        Cloud_Loading_RectT.Active = false;
        (confirmAction, boxType) = (action, type);
        int? question = type switch
        {
            CboxType.upload => AskUploadText,
            CboxType.coverSave => AskDownloadText,
            CboxType.restart => RestartText,
            _ => null,
        };
        ShowConfirmBox(question is { } id ? GameLanguageManager.GetStringById(id) : Cloud_Confirm_Txt.Text);
    }

    private void SetMsgBox(int textId)
    {
        Cloud_Loading_RectT.Active = false;

        // A folder in the way fails every request until the player moves it, so trying again later would not help.
        var text = textId is ReadFailedText or UploadFailedText or UploadAndSaveFailedText && cloudManager.FolderInTheWay is { } folder
            ? GameLanguageManager.GetStringById(FolderInTheWayText).Replace("<FILE>", folder)
            : GameLanguageManager.GetStringById(textId);
        SetMsgBox(text, isGoodNews: textId == UploadedText);
    }

    private void SetMsgBox(string text, bool isGoodNews = false)
    {
        // A late answer from the cloud must not offer a way back into a game that no longer saves.
        if (boxType != CboxType.restart)
        {
            boxType = CboxType.showMsg;
            ShowConfirmBox(text, isGoodNews);
        }
    }

    private void SmallExit() => Cloud_Loading_RectT.Active = Cloud_Confirm_RectT.Active = false;

    private void Exit()
    {
        SmallExit();
        Cloud_RectT.Active = false;
    }

    private void CoverSave(UserProfile copy)
    {
        // Written before anything is stopped, so that a failure leaves the game running as it was.
        if (!SaveDataManager.AdoptDownload(copy))
        {
            SetMsgBox(DownloadFailedText);
            return;
        }

        QZ_MallArea.instance?.StopAutoSave();
        QZ_AutoArea.instance?.GoRestart();
        QZ_Investment.instance?.RemoveTower();
        QZ_Elevator.instance?.GoRestart();

        // Or coming back to the window would offer an offline bonus that could not be kept.
        DontDestroy.isReady = false;
        SetChoiceBox(CboxType.restart, null);
    }
}
