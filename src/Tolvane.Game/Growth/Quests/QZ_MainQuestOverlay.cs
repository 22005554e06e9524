namespace Tolvane.Game.Growth;

/// <summary>The two quest lines of the tower page. They keep out of sight while a popup or the tutorial is up.</summary>
public sealed partial class QZ_MainQuestOverlay : Column
{
    public static QZ_MainQuestOverlay? instance { get => field.Live(); private set; }

    /// <summary>How many open popups hide the lines.</summary>
    public static int disappear_time { get; private set; }

    public QuestType currentQuest { get; private set; } = QuestType.Not_Defined;

    public bool isCompleted { get; private set; }

    /// <summary>Whether the chain is over.</summary>
    public bool isNoQuest { get; private set; }

    public void Setup()
    {
        isNoQuest = !MainQuest.CheckCurrentTask(out var type, out _, out _, out var target, out var completed);
        (currentQuest, isCompleted) = (type, completed);
        MainLine.Active = !isNoQuest;
        MainLine.ShowMark(isCompleted);
        questTitle.Text = isNoQuest ? "" : MainQuestTexts.Title(type, target);
    }

    public void OnUpdateHireManager() => SetupIfWorkingOn(QuestType.HireManage);

    public void OnUpdateFloorNumber() => SetupIfWorkingOn(QuestType.UnlockFloor, QuestType.UnlockSpecificShop);

    public void OnUpdateManagerLevel() => SetupIfWorkingOn(QuestType.UpgradeManager);

    public void OnUpdateShopLevel() => SetupIfWorkingOn(QuestType.UpgradeShop, QuestType.UpgradeSpecificShop);

    public void OnUpdateWarehouseLevel() => SetupIfWorkingOn(QuestType.UpgradeWarehouse);

    public void OnRefreshLanguage() => RefreshLines();

    public void Disappear()
    {
        disappear_time++;
        Active = false;
    }

    public void Resume()
    {
        if (--disappear_time <= 0)
        {
            ForceResume();
        }
    }

    public void ForceResume()
    {
        disappear_time = 0;
        Active = true;
        RefreshLines();
    }

    public void OnClickSelf() => QZ_Tutor.OpenUnlessTutoring(() => QZ_MainQuestPopup.Instance, popup => popup.Setup());

    public void OnClickDaily() => QZ_Tutor.OpenUnlessTutoring(() => QZ_DailyQuest.Instance, popup => popup.Setup());

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        this.WhenLanguageChanges(OnRefreshLanguage);
        RefreshLines();
    }

    // Coming back to the game may have begun a new day.
    protected override void OnFocus(bool hasFocus)
    {
        if (DontDestroy.isReady)
        {
            QZ_DailyQuest.CheckQuestProgress();
        }
    }

    // The main line too: a talent bought in the store or hired for coins counts, but reports to nobody.
    private void RefreshLines()
    {
        Setup();
        QZ_DailyQuest.Resume();
    }

    private void SetupIfWorkingOn(params ReadOnlySpan<QuestType> kinds)
    {
        if (!isCompleted && kinds.Contains(currentQuest))
        {
            Setup();
        }
    }
}
