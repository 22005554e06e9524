namespace Tolvane.Playtest;

/// <summary>What a player does with the quests and the offline bonus.</summary>
public static class QuestMoves
{
    public static QZ_MainQuestPopup OpenMainQuest(this GameDriver game) =>
        game.Open<QZ_MainQuestPopup>(game.The<QZ_MainQuestOverlay>().MainLine);

    public static QZ_DailyQuest OpenDailyQuest(this GameDriver game) =>
        game.Open<QZ_DailyQuest>(game.The<QZ_MainQuestOverlay>().DailyQ_Rect);

    /// <summary>From the tower page, claims the main quest that is done, and goes back there.</summary>
    public static void ClaimMainQuest(this GameDriver game)
    {
        var popup = game.OpenMainQuest();
        game.Tap(popup.readyButton);
        game.Leave(popup);
    }

    /// <summary>From the tower page, claims the daily quest that is done or the day's gift, and goes back there.</summary>
    public static void ClaimDailyQuest(this GameDriver game)
    {
        var popup = game.OpenDailyQuest();
        game.Tap(popup.GetBtn);
        game.Leave(popup);
    }

    /// <summary>Lets the machine sleep with the game open, and wakes it.</summary>
    public static void Sleep(this GameDriver game, TimeSpan time)
    {
        game.Clock.Now += time;
        game.Stage.WakeUp();
    }

    /// <summary>Waits for the offline bonus and takes it as it is.</summary>
    public static void CollectOfflineBonus(this GameDriver game)
    {
        var popup = game.AwaitPopup<QZ_OfflineBonus>();
        game.Tap(popup.CollectButton);
        game.Leave(popup);
    }

    private static void Leave(this GameDriver game, JX_PopBase popup)
    {
        if (popup is { IsOpen: true, CloseButton: { } close })
        {
            game.Tap(close);
        }

        game.WaitUntil(() => popup.IsDestroyed, 3);
    }
}
