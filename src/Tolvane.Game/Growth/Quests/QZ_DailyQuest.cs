/*
 * Shows the current daily quest, pays it and moves the day on. Two stored counters drive
 * everything: DailyQ_Progress holds the slot, and DailyQ_Finish tells whether its quest is done.
 * OnClickGet pays, advances the slot, saves, and calls Setup, which shows the next quest or closes
 * the popup once the day is done.
 */
namespace Tolvane.Game.Growth;

/// <summary>Three small quests a day, one after the other, and a final reward. The popup shows the current one.</summary>
public sealed partial class QZ_DailyQuest : JX_PopBase
{
    public static QZ_DailyQuest? instance => Find<QZ_DailyQuest>();

    public static QZ_DailyQuest Instance => GetOrCreate<QZ_DailyQuest>();

    /// <summary>
    /// The final slot needs no finish report, since its kind is Finished. That kind also comes back
    /// once the day is done, so IsDayDone has to rule it out first.
    /// </summary>
    private static bool CanClaim => !IsDayDone && (getCountFinish() > 0 || getNowQuest() == QZ_DailyQuestType.Finished);

    public void Setup()
    {
        if (IsDayDone)
        {
            OnClickExit();
        }
        else
        {
            setup();
        }
    }

    public void Refresh() => setup();

    public void OnClickGet()
    {
        if (!CanClaim)
        {
            return;
        }

        // The reward depends on the current slot, so it is read and paid before the progress
        // changes.
        var (kind, worth) = CurrentReward();
        QuestPay.Grant(kind, worth, QuestPay.UnderPanel(FrontFrame));
        // Read before the counter moves: claiming slot 2 sets the progress to 3, whose kind is
        // already Finished.
        var wasFinal = getNowQuest() == QZ_DailyQuestType.Finished;
        // The slot runs 0, 1, 2, 3 and then jumps to 999, which is above LastOpenSlot and so marks
        // the day as done.
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.DailyQ_Progress, wasFinal ? DayDone : getCountPro() + 1);
        // Clearing the flag keeps the next quest from being claimable at once.
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.DailyQ_Finish, wasFinal ? 1 : 0);
        SaveDataManager.SaveUserProfile_Locally();
        _card.Celebrate();
        Setup();
    }

    public void OnClickGo()
    {
        // UpgradeManager has no page to open here, so for it the popup just closes.
        switch (getNowQuest())
        {
            case QZ_DailyQuestType.SeeAds or QZ_DailyQuestType.OpenShop: QZ_HomeButtons.instance?.OnClickShop(); break;
            case QZ_DailyQuestType.UpgradeStorage: QZ_MallArea.instance?.OnClickWarehouse(); break;
            case QZ_DailyQuestType.HireTalent: QZ_HomeButtons.instance?.OnClickHireTalent(); break;
            case QZ_DailyQuestType.AddTech: QZ_HomeButtons.instance?.OnClickHQ(); break;
        }

        OnClickExit();
    }

    public void OnClickExit()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        Exit();
    }

    // Coming back to the game may have begun a new day.
    protected override void OnFocus(bool hasFocus) => Refresh();

    private static (QZ_ItemType Kind, double Worth) CurrentReward()
    {
        // Coin amounts are minutes: 5 becomes the revenue of 300 seconds, or 0 while there is no
        // QZ_AutoArea. Other kinds keep their plain amount.
        var (kind, amount) = GetQuestReward((int)getNowQuest());
        return kind == QZ_ItemType.coin
            ? (kind, QZ_AutoArea.instance?.GetAllFloorTimeRevenue(amount * TimeSpan.SecondsPerMinute) ?? 0)
            : (kind, amount);
    }

    private void setup()
    {
        var quest = getNowQuest();
        TheName.Text = quest == QZ_DailyQuestType.Finished ? QZ_TextUtils.GetDailyQName((int)quest) : NumberedTitle();
        TheDesc.Text = QZ_TextUtils.GetDailyQDesc((int)quest);
        GetBtn.Active = CanClaim;
        GoBtn.Active = !CanClaim;
        _card.ShowPicture(PictureOf(quest));
        ShowTrack(getCountPro());
        setReward();
    }

    private void setReward()
    {
        var (kind, worth) = CurrentReward();
        Log.Debug($"Daily quest reward: {kind} {worth}");
        RewardBox[0].QZ_Setup(kind, worth);
        foreach (var icon in RewardBox)
        {
            icon.Active = icon == RewardBox[0];
        }
    }
}
