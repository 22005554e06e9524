namespace Tolvane.Game.Legacy;

/// <summary>One day of a special event.</summary>
public class EventDayContent
{
    /// <summary>The day's id.</summary>
    public int edid;

    /// <summary>The day's goals, in order.</summary>
    public List<EventGoal>? evg;
}
