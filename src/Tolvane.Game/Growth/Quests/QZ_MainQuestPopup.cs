/*
 * Presents the player's current main quest step, pays it or guides the player to it. Setup and
 * OnClickClaim each ask MainQuest.CheckCurrentTask afresh, so neither relies on values kept from
 * an earlier call. A finished step is paid, currentMainQuest goes up by one, and the popup and the
 * overlay are set up again for the next step. An open step goes to NotReadyGoToTask, which closes
 * the popup or leaves a hint over it, depending on the kind.
 */
namespace Tolvane.Game.Growth;

/// <summary>Shows the current step of the main quests; pays it when it is done, and points the way when it is not.</summary>
public sealed partial class QZ_MainQuestPopup : JX_PopBase
{
    private const int ProgressText = 113;
    private const int NoticeTitleText = 115;
    private const float HintRise = 100;

    public static QZ_MainQuestPopup? instance => Find<QZ_MainQuestPopup>();

    public static QZ_MainQuestPopup Instance => GetOrCreate<QZ_MainQuestPopup>();

    private static UserProfile Profile => SaveDataManager.GetProfile();

    /// <summary>
    /// The first group names what is still missing, never below 0: a warehouse step that requires 3
    /// with 2 reached says 1. The second names the whole target, so a manager step to level 10 says
    /// 10 whatever the progress. Kinds outside the range give an empty text.
    /// </summary>
    public static string GetStringByType(QuestType questType, int requiredValue, int specificValue, int progress) =>
        questType switch
        {
            QuestType.UpgradeWarehouse or QuestType.UnlockFloor or QuestType.UnlockNewBranch =>
                MainQuestTexts.Description(questType, specificValue, $"{Math.Max(0, requiredValue - progress)}"),
            >= QuestType.HireManage and <= QuestType.ReachOverallSales =>
                MainQuestTexts.Description(questType, specificValue, $"{requiredValue}"),
            _ => "",
        };

    public void Setup()
    {
        // Once the chain is over there is no step to show, so the popup closes. This also happens
        // right after the last step is claimed.
        if (!MainQuest.CheckCurrentTask(out var type, out var reached, out var require, out var target, out var isCompleted))
        {
            Exit();
            return;
        }

        // Icons and rewards are paired by position, so both lists must keep the same order. An
        // amount of 0 hides its icon: step 3 pays 15 gems and 100 reputation, so coins and tickets
        // are hidden.
        foreach (var (icon, (kind, amount)) in items.Zip(CurrentRewards()))
        {
            icon.Active = amount > 0;
            icon.QZ_Setup(kind, amount);
        }

        _card.ShowPicture(PictureOf(type));
        title.Text = MainQuestTexts.Title(type, target);
        details.Text = GetStringByType(type, require, target, reached);
        progress.Text = $"{GameLanguageManager.GetStringById(ProgressText)}: <color=yellow>{reached}/{require}</color>";
        // The cast keeps the fraction: 1 of 3 gives about 0.33 where integer division would give
        // 0.
        _bar.Value = (float)reached / require;
        readyButton.Active = isCompleted;
        notReadyButton.Active = !isCompleted;
    }

    public void OnClickClaim()
    {
        // The result can be ignored: past the end of the chain the step is Not_Defined with 0 of 1
        // reached, so it counts as open, nothing is paid, and NotReadyGoToTask has no case for it.
        MainQuest.CheckCurrentTask(out var type, out var reached, out var require, out var target, out var isCompleted);
        if (!isCompleted)
        {
            QZ_SoundUtils.PlayClick();
            NotReadyGoToTask(type, require, target, reached, needGuide: true);
            return;
        }

        // Rewards are looked up by currentMainQuest, so they must be granted before it is raised;
        // afterwards the next step's rewards would be paid.
        foreach (var (kind, amount) in CurrentRewards().Where(reward => reward.Amount > 0))
        {
            QuestPay.Grant(kind, amount, QuestPay.UnderPanel(FrontFrame));
        }

        Profile.currentMainQuest++;
        _card.Celebrate();
        Setup();
        // The overlay reads the step from the profile, so it too has to wait until the number has
        // gone up.
        QZ_MainQuestOverlay.instance?.Setup();
        QZ_SoundUtils.PlayGetThing();
    }

    /// <summary>Explains an open step and, with <paramref name="needGuide"/>, leads to where it is done.</summary>
    public void NotReadyGoToTask(QuestType questType, int requiredValue, int specificValue, int progress, bool needGuide)
    {
        // Warehouse, floor and specific shop steps match only with needGuide; without it they do
        // nothing. A hire step without it still shows the notice, but leaves the popup open and
        // opens no page.
        switch (questType)
        {
            case QuestType.HireManage when needGuide:
                CloseAndTell($"{requiredValue}");
                QZ_HireTalent.Instance.Setup();
                QZ_HireTalent.Instance.Show();
                break;
            case QuestType.HireManage:
                Tell($"{requiredValue}");
                break;
            case QuestType.UpgradeWarehouse when needGuide:
                CloseAndTell($"{requiredValue}");
                QZ_StorageUpgrade.Instance.Setup();
                QZ_StorageUpgrade.Instance.Show();
                break;
            case QuestType.UnlockFloor when needGuide:
                CloseAndTell($"{GameLanguageManager.FLOOR_PREFIX}{requiredValue}");
                break;
            case QuestType.UpgradeSpecificShop when needGuide:
            // The guard above belongs to UpgradeSpecificShop alone; these three kinds close the
            // popup with or without needGuide.
            case QuestType.UpgradeManager or QuestType.UpgradeShop or QuestType.UnlockSpecificShop:
                CloseAndTell($"{requiredValue}");
                break;
            case QuestType.UnlockNewBranch or QuestType.ReachOverallSales:
                // These kinds keep the popup open, so the hint is placed relative to its button.
                // For a new branch it names the number still missing.
                var hint = GetStringByType(questType, requiredValue, specificValue, progress);
                JX_ShortNoticeManager.instance?.AddNotice(hint, AboveButton(HintRise));
                break;
        }

        // The callers pass the whole target, not the remainder that GetStringByType may show.
        // Without a notice manager nothing is shown.
        void Tell(string value) => JX_TopNoticeManager.instance?.AddNotice(
            GameLanguageManager.GetStringById(NoticeTitleText), MainQuestTexts.Description(questType, specificValue, value));

        void CloseAndTell(string value)
        {
            Exit();
            Tell(value);
        }
    }

    public void OnClickExit()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        Exit();
    }

    /// <summary>In the order of <see cref="items"/>.</summary>
    private static (QZ_ItemType Kind, int Amount)[] CurrentRewards()
    {
        // Worked out from the current step at each call, so the result changes as soon as
        // currentMainQuest does.
        MainQuest.GetQuestReward(Profile.currentMainQuest, out var coins, out var gems, out var tickets, out var reputation);
        return [(QZ_ItemType.coin, coins), (QZ_ItemType.gem, gems), (QZ_ItemType.ticket, tickets), (QZ_ItemType.rep, reputation)];
    }

    private Vector2 AboveButton(float height) => readyButton.WorldBounds.Center + new Vector2(0, height);
}
