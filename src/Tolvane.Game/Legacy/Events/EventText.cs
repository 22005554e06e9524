/*
 * Looks up display texts in the GameLanguageManager maps by the enum's number. The three getters
 * share Fallback, which runs only when the lookup gives null.
 */
namespace Tolvane.Game.Legacy;

/// <summary>Event texts. A missing one is logged and gives the map's fallback entry, or else the empty text.</summary>
public static class EventText
{
    /// <summary>
    /// The fallback key here is 0, the number of EventGoalType.Undefined.
    /// </summary>
    public static string GetEventGoalTypeText(EventGoalType eventGoalType) =>
        GameLanguageManager.eventGoalTypeText.GetValueOrDefault((int)eventGoalType)
        ?? Fallback(GameLanguageManager.eventGoalTypeText, 0, $"undefine eventGoalType text: {eventGoalType}");

    /// <summary>
    /// This map keeps its fallback under -1, because 0 is already EventId.Undefined.
    /// </summary>
    public static string GetEventIdText(EventId targetEventId) =>
        GameLanguageManager.eventIdText.GetValueOrDefault((int)targetEventId)
        ?? Fallback(GameLanguageManager.eventIdText, -1, $"undefine targetEventId text: {targetEventId}");

    public static string GetEventCommonText(EventCommonText targetId) =>
        GameLanguageManager.eventCommonText.GetValueOrDefault((int)targetId)
        ?? Fallback(GameLanguageManager.eventCommonText, -1, $"undefine event common text: {targetId}");

    private static string Fallback(Dictionary<int, string> texts, int key, string complaint)
    {
        Log.Error(complaint);
        // A missing fallback entry gives "", so callers never receive null for an absent key.
        return texts.GetValueOrDefault(key, "");
    }
}
