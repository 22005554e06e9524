namespace Tolvane.Game.Growth;

/// <summary>One step of the main quests.</summary>
/// <param name="specificValue">The floor that a step about one floor means; else 0.</param>
public sealed record Quest(QuestType type, int requiredValue, int specificValue);
