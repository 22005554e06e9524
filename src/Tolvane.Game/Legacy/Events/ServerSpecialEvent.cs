namespace Tolvane.Game.Legacy;

/// <summary>The definition of an event whose days open one after another, with goals that pay points and gifts.</summary>
public partial class ServerSpecialEvent : ServerEvent
{
    /// <summary>The progress gifts, keyed 0, 1, 2 and on.</summary>
    public Dictionary<int, ProgressGift>? pgg;

    /// <summary>The days, keyed 0, 1, 2 and on.</summary>
    public Dictionary<int, EventDayContent>? c;

    public EventGoal? GetEventGoalById(int evGoalId) => FindGoal(evid, c, evGoalId);

    public EventGoal? GetEventGoalInDayContent(EventDayContent dayContent, int evGoalId) => FindGoal(dayContent, evGoalId);

    internal static EventGoal? FindGoal(EventId id, Dictionary<int, EventDayContent>? days, int goalId)
    {
        var goal = days?.Values.Select(day => FindGoal(day, goalId)).FirstOrDefault(found => found is not null);
        if (goal is null)
        {
            Log.Error($"no such even goal id in c in ServerSpecialEvent: {id},{goalId}");
        }

        return goal;
    }

    private static EventGoal? FindGoal(EventDayContent day, int goalId)
    {
        if (day.evg is null)
        {
            Log.Error("eventGoals is null in GetEventGoalInDayContent");
        }

        return day.evg?.Find(goal => goal.egid == goalId);
    }
}
