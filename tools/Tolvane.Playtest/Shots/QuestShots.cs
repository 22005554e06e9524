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
        }

        using var game = studio.Start(Profiles.LateGame);
        game.Tap(game.The<QZ_HomeButtons>().profitButton);
        game.WaitUntil(QZ_LazyUtils.CheckProfileX2);
        game.Wait(1);
        studio.Shoot(game, "quests-home-late");
        while (MainQuest.quest.ContainsKey(game.Profile.currentMainQuest))
        {
            game.OpenMainQuest();
            studio.Shoot(game, $"quests-main-{game.Profile.currentMainQuest}");
            game.ClosePopup();
            game.ClaimMainQuest();
            if (game.Profile.currentMainQuest == 2)
            {
                // The rewards land and the next goal drops in, whatever the player opens meanwhile.
                studio.Shoot(game, "quests-main-claimed");
                game.OpenWarehouse();
                studio.Shoot(game, "quests-next-goal-over-warehouse");
                game.ClosePopup();
            }

            game.Wait(4);
        }

        for (var slot = 0; slot <= 3; slot++)
        {
            game.OpenDailyQuest();
            studio.Shoot(game, $"quests-daily-{slot + 1}");
            game.ClosePopup();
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
