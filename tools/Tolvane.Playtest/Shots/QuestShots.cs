/*
 * Plays two games one after the other and photographs the home bar and its popups through a shared
 * Studio. The first game starts from a profile just past the tutorial and is disposed at the end
 * of its block, because only one game may run at a time. The second starts late, then works
 * through the main goals, the daily ones, the tips and a restart. Its steps build on one another,
 * since claims change the profile that later shots show.
 */
namespace Tolvane.Playtest;

/// <summary>The home bar, the offline bonus, the quests and the tips.</summary>
public sealed class QuestShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var early = studio.Start(Profiles.PastTutorial))
        {
            studio.Shoot(early, "quests-home-early");
            early.OpenMainQuest();
            studio.Shoot(early, "quests-main-open");
            early.ClosePopup();

            // A goal that is not reached yet leads to its panel, and the next goal drops in over it.
            early.Profile.currentMainQuest = MainQuest.quest.First(quest => quest.Value.type == QuestType.UpgradeWarehouse).Key;
            // The goal was written straight into the profile, so the overlay is set up again to
            // match before it is opened. Without an overlay instance this does nothing.
            QZ_MainQuestOverlay.instance?.Setup();
            early.Tap(early.OpenMainQuest().notReadyButton);
            early.AwaitPopup<QZ_StorageUpgrade>();
            early.Wait(0.5);
            studio.Shoot(early, "quests-next-goal-over-warehouse");
        }

        using var game = studio.Start(Profiles.LateGame);
        game.Tap(game.The<QZ_HomeButtons>().profitButton);
        game.WaitUntil(QZ_LazyUtils.CheckProfileX2);
        game.Wait(1);
        studio.Shoot(game, "quests-home-late");
        // Ends once the current goal's key is missing from the table, so every pass has to claim
        // its goal; a claim that left the key unchanged would repeat the loop forever.
        while (MainQuest.quest.ContainsKey(game.Profile.currentMainQuest))
        {
            game.OpenMainQuest();
            studio.Shoot(game, $"quests-main-{game.Profile.currentMainQuest}");
            if (game.Profile.currentMainQuest == 1)
            {
                // The rewards land while the next goal shows.
                game.Tap(game.The<QZ_MainQuestPopup>().readyButton);
                game.Wait(0.3);
                studio.Shoot(game, "quests-main-claimed");
                game.ClosePopup();
            }
            else
            {
                game.ClosePopup();
                game.ClaimMainQuest();
            }

            game.Wait(4);
        }

        for (var slot = 0; slot <= 3; slot++)
        {
            game.OpenDailyQuest();
            studio.Shoot(game, $"quests-daily-{slot + 1}");
            game.ClosePopup();
            // Progress goes to the type of quest found in this slot, after its unfinished state
            // was shot and before the claim. Slot 0 gives quests-daily-1 and slot 3 gives
            // quests-daily-4.
            QZ_DailyQuest.GoDailyProgress((QZ_DailyQuestType)QZ_DailyQuest.GetDailyQuest(slot));
            game.ClaimDailyQuest();
            game.Wait(2);
        }

        QZ_TipsPop.OpenThis();
        game.AwaitPopup<QZ_TipsPop>();
        studio.Shoot(game, "quests-tips");
        game.ClosePopup();

        game.Restart(away: TimeSpan.FromHours(7.4));
        game.AwaitPopup<QZ_OfflineBonus>();
        game.Wait(2.5);
        studio.Shoot(game, "quests-offline");
    }
}
