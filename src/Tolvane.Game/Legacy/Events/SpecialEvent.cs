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

    public int ClaimableCount(UserProfile profile) => CalThisEventGoalCounter(profile) + CalThisEventProgressCounter();

    /// <summary>The last day opens for the event's final 24 hours; a whole day after the end, the index passes it.</summary>
    public int CalOpenedDayIndex()
    {
        var daysLeft = CommonFunctions.RemainingTimeWithServerTime(ab)[0];
        var index = (c?.Count ?? 0) - 1 - daysLeft;
        if (index < 0)
        {
            Log.Error("openedDayIndex can not be smaller than 0");
        }

        return Math.Max(0, index);
    }

    /// <summary>The goals of the opened days that are reached and not yet claimed.</summary>
    public int CalThisEventGoalCounter(UserProfile profile) => c is null
        ? 0
        : Enumerable.Range(0, Math.Min(c.Count, CalOpenedDayIndex() + 1))
            .Sum(day => c.GetValueOrDefault(day)?.CalThisDayCounter(profile, glcb, rd).EVClaimableTotal() ?? 0);

    /// <summary>The progress gifts whose points are reached and that are not yet claimed.</summary>
    public int CalThisEventProgressCounter() =>
        Enumerable.Range(0, pgg?.Count ?? 0).Count(key => p >= pgg?.GetValueOrDefault(key)?.cta && !pcb.ContainBit(key));
}
