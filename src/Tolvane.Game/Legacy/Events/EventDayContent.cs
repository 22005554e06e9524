namespace Tolvane.Game.Legacy;

/// <summary>One day of a special event.</summary>
public class EventDayContent
{
    /// <summary>The day's id.</summary>
    public int edid;

    /// <summary>The day's goals, in order.</summary>
    public List<EventGoal>? evg;

    /// <summary>Counts the day's goals by group; <paramref name="glcb"/> has a bit set for each goal id claimed.</summary>
    public EventTipsCounter CalThisDayCounter(UserProfile profile, long glcb, Dictionary<CounterType, uint>? rd)
    {
        var counter = new EventTipsCounter();
        foreach (var goal in evg ?? [])
        {
            if (GroupOf(goal.egt) is not { } group)
            {
                Log.Error("unhandled eventgoaltype in ThisGoalTypeSelected");
                continue;
            }

            counter.evTotal[group]++;
            if (glcb.ContainBit(goal.egid))
            {
                counter.evClaimed[group]++;
            }
            else if (goal.IsLegalClaim(profile, rd))
            {
                counter.evClaimable[group]++;
            }
        }

        return counter;
    }

    private static int? GroupOf(EventGoalType type) => type switch
    {
        > EventGoalType.StartOfCharacterGoal and < EventGoalType.EndOfCharacterGoal => 1,
        > EventGoalType.StartOfMainQuestGoal and < EventGoalType.EndOfMainQuestGoal => 2,
        > EventGoalType.StartOfPVPGoal and < EventGoalType.EndOfPVPGoal => 3,
        > EventGoalType.StartOfGearGoal and < EventGoalType.EndOfGearGoal => 4,
        _ => null,
    };
}
