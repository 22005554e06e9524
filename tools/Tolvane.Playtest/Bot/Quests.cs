/*
 * Works through the main quest chain and the day's daily quests by reading which quest the game
 * has current, doing what it asks through the driver or Errands, and claiming it. No progress is
 * stored here: the slot, the quest and whether it can be claimed are read afresh from the game at
 * every use, so they change as soon as a claim succeeds. Every claim and every piece of work must
 * move that state on, which turns a stuck quest into an exception instead of an endless loop.
 */
namespace Tolvane.Playtest;

/// <summary>Does what the quests ask, and claims their rewards.</summary>
public sealed class Quests(Playthrough play)
{
    private const int DailySlots = 3;

    private readonly GameDriver _game = play.Game;

    /// <summary>Whether the day's quests and its gift have been claimed.</summary>
    public static bool IsDayDone => Slot > DailySlots;

    /// <summary>The daily quest that is next.</summary>
    public static QZ_DailyQuestType Today => (QZ_DailyQuestType)QZ_DailyQuest.GetDailyQuest(Slot);

    private static int Slot => (int)QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Progress);

    /// <summary>
    /// The Finished entry asks for no work, so it can be claimed at once and TryToDo needs no case
    /// for it.
    /// </summary>
    private static bool IsClaimable =>
        Today == QZ_DailyQuestType.Finished || QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.DailyQ_Finish) > 0;

    /// <summary>Claims the main quests for as long as they are done already.</summary>
    public void ClaimMain()
    {
        while (MainQuest.CheckCurrentTask(out _, out _, out _, out _, out var isCompleted) && isCompleted)
        {
            var step = _game.Profile.currentMainQuest;
            _game.ClaimMainQuest();
            Playthrough.Require(_game.Profile.currentMainQuest > step, $"Main quest {step} cannot be claimed.");
        }
    }

    public void FinishMainChain()
    {
        // Claiming before the first check and after each step means that the body sees only a
        // quest that is still unfinished. One that needs several levels takes several passes.
        for (ClaimMain(); MainQuest.CheckCurrentTask(out var type, out var reached, out _, out _, out _); ClaimMain())
        {
            WorkOn(type);
            // Nothing is claimed between the two checks, so both figures belong to the same quest:
            // from 2 reached, the work must give at least 3. A type that WorkOn does not handle
            // fails here.
            MainQuest.CheckCurrentTask(out _, out var now, out _, out _, out _);
            Playthrough.Require(now > reached, $"Main quest {_game.Profile.currentMainQuest} does not advance.");
        }

        play.Note("claimed the main quests");
    }

    /// <summary>False when a quest asks for something that the player cannot pay for today.</summary>
    public bool TryToFinishDay()
    {
        while (!IsDayDone)
        {
            // Taken before the claim, which moves the slot and with it Today; the messages must
            // name the old quest.
            var (slot, quest) = (Slot, Today);
            if (!IsClaimable && !TryToDo(quest))
            {
                return false;
            }

            Playthrough.Require(IsClaimable, $"The daily quest {quest} was done, but did not count.");
            _game.ClaimDailyQuest();
            Playthrough.Require(Slot > slot, $"The daily quest {quest} cannot be claimed.");
        }

        return true;
    }

    private void WorkOn(QuestType type)
    {
        if (type == QuestType.UpgradeWarehouse)
        {
            play.LevelWarehouseOnce();
        }
        else if (type == QuestType.UpgradeManager)
        {
            play.LevelOnce(Errands.Managers.OrderByDescending(manager => manager.level).First());
        }
    }

    private bool TryToDo(QZ_DailyQuestType quest)
    {
        // A case whose guard fails falls to the default and ends the day's attempt. The level
        // purchases wait for coins instead, while draws and research go ahead only if they can be
        // paid for now.
        switch (quest)
        {
            case QZ_DailyQuestType.SeeAds:
                _game.WatchProfitVideo();
                return true;
            case QZ_DailyQuestType.UpgradeManager when Errands.Managers.Any():
                play.LevelCheapestManager();
                return true;
            case QZ_DailyQuestType.UpgradeStorage:
                play.LevelWarehouseOnce();
                return true;
            case QZ_DailyQuestType.OpenShop:
                _game.OpenStore();
                _game.ClosePopup();
                return true;
            case QZ_DailyQuestType.HireTalent when Recruiter.CanDrawEpic(savings: 0):
                _game.OpenDraws();
                _game.DrawEpic();
                _game.ClosePopup();
                return true;
            case QZ_DailyQuestType.AddTech when Builder.Affordable(Enum.GetValues<QZ_HQTechId>()) is [var technology, ..]:
                _game.Research(technology);
                return true;
            default:
                return false;
        }
    }
}
