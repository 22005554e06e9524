namespace Tolvane.Game.Growth;

/// <summary>The day's quests.</summary>
public sealed partial class QZ_DailyQuest : JX_PopBase
{
    public static void GoDailyProgress(QZ_DailyQuestType quest)
    {
    }

    public static void CheckQuestProgress()
    {
    }
}
