namespace Tolvane.Game.Growth;

// Which quests the day holds, what they pay, and their line on the tower page.
public sealed partial class QZ_DailyQuest
{
    /// <summary>The kinds that a day's quests are drawn from, numbered from 1.</summary>
    public const int totalQuest = 6;

    private const int SeedModulus = DailyRandom.QuestModulus;
    private const int NumbersADay = 30;
    private const int NumberLimit = 1000;
    private const int FinalSlot = 3;
    private const int LastOpenSlot = 100;
    private const int DayDone = 999;
    private const int FinalRewardText = 2169;

    /// <summary>What each of the day's numbers decides. The numbers with a suffix stand in when a kind would repeat.</summary>
    public enum posMean
    {
        Quest1 = 1,
        Quest2 = 2,
        Quest3 = 3,
        Quest2_II = 11,
        Quest3_II = 12,
        Quest3_III = 13,
        QuestFinalReward = 20,
    }

    private static bool IsDayDone => getCountPro() > LastOpenSlot;

    /// <summary>Reports something that the player did. It counts only if the current quest asks for it.</summary>
    public static void GoDailyProgress(QZ_DailyQuestType quest)
    {
        Log.Debug($"Daily quest: {quest} reported while on {getNowQuest()}");
        if (quest == getNowQuest())
        {
            QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.DailyQ_Finish, 1);
            setFinish();
        }
    }

    /// <summary>Brings the daily line of the tower page up to date.</summary>
    public static void CheckQuestProgress()
    {
        setDaily();
        setFinish();
    }

    /// <summary>The quest lines are showing again.</summary>
    public static new void Resume() => CheckQuestProgress();

    /// <summary>The kind of quest in one of the day's three slots; 0 for any other slot.</summary>
    public static int GetDailyQuest(int progress)
    {
        var numbers = getRandInt();
        var (first, second) = (KindAt(posMean.Quest1), KindAt(posMean.Quest2));
        return progress switch
        {
            0 => first,
            1 => second != first ? second : KindAt(posMean.Quest2_II),
            2 => new[] { KindAt(posMean.Quest3), KindAt(posMean.Quest3_II) }
                .FirstOrDefault(kind => kind != first && kind != second, KindAt(posMean.Quest3_III)),
            _ => (int)QZ_DailyQuestType.Finished,
        };

        int KindAt(posMean position) => (numbers[(int)position] % totalQuest) + 1;
    }

    /// <summary>What a kind of quest pays. Coins are counted in minutes of the company's revenue.</summary>
    public static (QZ_ItemType Kind, int Amount) GetQuestReward(int questType) => (QZ_DailyQuestType)questType switch
    {
        QZ_DailyQuestType.Finished => GetDailyReward(),
        QZ_DailyQuestType.SeeAds => (QZ_ItemType.gem, 10),
        QZ_DailyQuestType.UpgradeManager or QZ_DailyQuestType.UpgradeStorage or QZ_DailyQuestType.AddTech =>
            (QZ_ItemType.rep, 50),
        QZ_DailyQuestType.OpenShop => (QZ_ItemType.coin, 5),
        QZ_DailyQuestType.HireTalent => (QZ_ItemType.coin, 15),
        _ => default,
    };

    /// <summary>The reward for finishing all three.</summary>
    public static (QZ_ItemType Kind, int Amount) GetDailyReward() => (getRandInt(posMean.QuestFinalReward) % 4) switch
    {
        0 => (QZ_ItemType.coin, 20),
        1 => (QZ_ItemType.gem, 20),
        2 => (QZ_ItemType.ticket, 1),
        _ => (QZ_ItemType.rep, 100),
    };

    private static int[] getRandInt()
    {
        var random = DailyRandom.Start(SeedModulus);
        return [.. Enumerable.Range(0, NumbersADay).Select(_ => random.Range(0, NumberLimit))];
    }

    private static int getRandInt(posMean position) => getRandInt()[(int)position];

    private static int getCountPro() => (int)QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Progress);

    private static int getCountFinish() => (int)QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Finish);

    private static QZ_DailyQuestType getNowQuest() => (QZ_DailyQuestType)GetDailyQuest(getCountPro());

    private static string NumberedTitle() => $"{getCountPro() + 1}: {QZ_TextUtils.GetDailyQName((int)getNowQuest())}";

    private static void setDaily()
    {
        if (QZ_MainQuestOverlay.instance is { } overlay)
        {
            var slot = getCountPro();
            overlay.DailyQ_Rect.Active = slot is >= 0 and <= FinalSlot;
            overlay.DailyQ_Txt.Text = slot < FinalSlot ? NumberedTitle() : GameLanguageManager.GetStringById(FinalRewardText);
        }
    }

    private static void setFinish() => QZ_MainQuestOverlay.instance?.DailyQ_Rect.ShowMark(getCountFinish() > 0);
}
