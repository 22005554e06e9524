namespace Tolvane.Game.Frame;

/// <summary>The start-up sequence: it runs once, in the main scene's first frame, and its order matters.</summary>
public sealed class QZ_DataCenter : Component
{
    private const int HighestAreaId = 9;
    private const int UnreadableSaveTitle = 900101;
    private const int SetAsideText = 910181;
    private const int NotSavingText = 900103;
    private const int FailedSaveTitle = 900104;
    private const int FailedSaveText = 900105;
    private const int FolderTakenText = 910100;
    private const int FolderInTheWayText = 910500;
    private const int NoRoomText = 910600;
    private const int WritingRefusedText = 910601;
    private const int CompanyRefusedText = 910602;

    public static void ToLatestArea()
    {
        var areas = SaveDataManager.GetProfile().unlockedBranch.Where(area => area <= HighestAreaId);
        QZ_MallArea.currentLocation = areas.Append(QZ_MallArea.currentLocation).Max();
    }

    public static void AtTheVeryBeginning()
    {
        QZ_AutoArea.instance?.setRoom();
        QZ_MallArea.instance?.SwitchLocation();
        QZ_Investment.instance?.RefreshTower();
    }

    protected override void OnCreate() => Subscribe(SaveDataManager.subscribeFailure, TellOfFailedSave);

    protected override void OnStart()
    {
        QZ_TimeUtils.AdjustTime();
        UserBasicDataHelper.InitData();
        SetUpLanguage();
        QZ_Option.InitPrefSetting();
        LoadProfile();
        QZ_VeyAnalyst.LoginRelate(QZ_AnaEvent.LIN_Login);
        PelvarTester.Instance?.AddTestItem();
        QZ_ProfileChecker.CheckProfile();

        // A clock set back while the game was closed: no time away, and the stored times go back with it.
        StoredTimes.Shift(-TimeAway.Overtaken);
        StoredTimes.BringBackMarksAhead();
        QZ_DailyReset.CheckChangeDay();
        ToLatestArea();
        AtTheVeryBeginning();
        QZ_Tutor.TutorChecking();
        DontDestroy.isReady = true;
    }

    private static void SetUpLanguage()
    {
        GameData.localGameLanguage = QZ_PlayerPref.GetLanguage();
        GameLanguageManager.LoadOrDetectLanguage();
        Log.Info($"GameData.localGameLanguage = {(LanguageType)GameData.localGameLanguage}");
    }

    private void LoadProfile()
    {
        SaveDataManager.LoadUserProfile_Locally();
        if (SaveDataManager.GetProfile() is not null)
        {
            Log.Info("<color=#ffa500ff>Save Loaded</color>");
            return;
        }

        SaveDataManager.CreateNewProfile("");
        Log.Info("<color=#00ff00ff>This is A New Game</color>");
        QZ_VeyAnalyst.LoginRelate(QZ_AnaEvent.LIN_OpenProfile);
        if (SaveDataManager.WasProfileSetAside || SaveDataManager.IsSavingBlocked)
        {
            Run(TellOfUnreadableSave());
        }
    }

    private static IEnumerable<float> TellOfUnreadableSave()
    {
        // Under the cover nobody would see it.
        while (QZ_TheCover.Instance is not null)
        {
            yield return 0.1f;
        }

        var what = SaveDataManager.SetAsideFile is { } file
            ? GameLanguageManager.GetStringById(SetAsideText).Replace("<FILE>", file).Replace("<SAVE>", SaveDataManager.ProfileFile)
            : GameLanguageManager.GetStringById(NotSavingText);

        // The way back to the old company is worth a moment of the player's time.
        JX_TopNoticeManager.instance?.AddLastingNotice(GameLanguageManager.GetStringById(UnreadableSaveTitle), what);
    }

    // Only a fault of the disk may pass by itself; each other cause stops every save until someone acts on it, so the
    // player is told what to do rather than to wait.
    private static void TellOfFailedSave()
    {
        var why = SaveDataManager.IsSavingBlocked ? GameLanguageManager.GetStringById(FolderTakenText)
            : SaveDataManager.LastFailure switch
            {
                SaveFailure.FolderInTheWay => GameLanguageManager.GetStringById(FolderInTheWayText)
                    .Replace("<FILE>", SaveDataManager.FolderInTheWay),
                SaveFailure.NoRoom => GameLanguageManager.GetStringById(NoRoomText),
                SaveFailure.WritingRefused => GameLanguageManager.GetStringById(WritingRefusedText),
                SaveFailure.CompanyRefused => GameLanguageManager.GetStringById(CompanyRefusedText),
                _ => GameLanguageManager.GetStringById(FailedSaveText),
            };
        JX_TopNoticeManager.instance?.AddNotice(GameLanguageManager.GetStringById(FailedSaveTitle), why);
    }
}
