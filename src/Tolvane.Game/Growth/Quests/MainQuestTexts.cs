namespace Tolvane.Game.Growth;

/// <summary>Words the steps of the main quests.</summary>
internal static class MainQuestTexts
{
    private const int Descriptions = 3000;
    private const int Titles = 3100;
    private const int Targets = 1000;
    private const string TargetMark = "<TARGET>";

    /// <summary>The player's step by number and name.</summary>
    public static string Title(QuestType type, int target) =>
        $"{SaveDataManager.GetProfile().currentMainQuest}. {WithTarget(Titles + (int)type, target)}";

    public static string Description(QuestType type, int target, string value) =>
        WithTarget(Descriptions + (int)type, target).Replace("<VALUE>", value);

    // Most steps have no target, and so no text for one.
    private static string WithTarget(int textId, int target)
    {
        var text = GameLanguageManager.GetStringById(textId);
        return text.Contains(TargetMark) ? text.Replace(TargetMark, GameLanguageManager.GetStringById(Targets + target)) : text;
    }
}
