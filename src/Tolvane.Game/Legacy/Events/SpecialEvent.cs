namespace Tolvane.Game.Legacy;

/// <summary>A player's state in a special event.</summary>
public class SpecialEvent : MyEvent
{
    /// <summary>The event points collected.</summary>
    public int p;

    /// <summary>The progress gifts claimed: bit n for key n.</summary>
    public int pcb;

    /// <summary>The goals claimed: bit n for goal id n.</summary>
    public long glcb;

    /// <summary>The progress gifts, shared with the definition.</summary>
    public Dictionary<int, ProgressGift>? pgg;

    /// <summary>The days, shared with the definition.</summary>
    public Dictionary<int, EventDayContent>? c;

    /// <summary>The counter values recorded for the event.</summary>
    public Dictionary<CounterType, uint>? rd;

    public EventGoal? GetEventGoalById(int evGoalId) => ServerSpecialEvent.FindGoal(evid, c, evGoalId);
}
