namespace Tolvane.Game.Legacy;

/// <summary>A count to reach in a special event, and what reaching it pays.</summary>
public class EventGoal
{
    /// <summary>The goal's id.</summary>
    public int egid;

    /// <summary>The event points that it pays.</summary>
    public int rwp;

    /// <summary>What it counts.</summary>
    public EventGoalType egt;

    /// <summary>The count to reach.</summary>
    public int cta;

    /// <summary>The gifts that it pays.</summary>
    public List<GiftID>? rw;

    public EventGoal()
    {
    }

    public EventGoal(
        int eventGoalId, int rewardEventPoints, EventGoalType eventGoalType, int criteriaValue, List<GiftID>? rewards)
    {
        egid = eventGoalId;
        rwp = rewardEventPoints;
        egt = eventGoalType;
        cta = criteriaValue;
        rw = rewards;
    }

    public bool IsValid(uint userValue) => userValue >= cta;

    /// <summary>Whether a counter has grown enough since it was recorded.</summary>
    public bool IsValid_TwoUint(uint overall, uint recorded) => recorded < overall && IsValid(overall - recorded);

    /// <summary>Whether the profile has reached the goal. Only goals with a lifetime counter can be checked.</summary>
    public bool IsLegalClaim(UserProfile profile, Dictionary<CounterType, uint>? recordValue)
    {
        if (Counter() is { } counter)
        {
            return IsValid(profile.GetOverallCounter(counter));
        }

        Log.Error(egt switch
        {
            > EventGoalType.StartOfInEventDeltaGoal and < EventGoalType.EndOfInEventDeltaGoal when recordValue is null =>
                "recordValue is null in IsLegalClaim for InEventGoal Check",
            (> EventGoalType.StartOfAccumulateGoal and < EventGoalType.EndOfAccumulateGoal)
                or (> EventGoalType.StartOfDailyGoal and < EventGoalType.EndOfDailyGoal)
                or (> EventGoalType.StartOfInEventDeltaGoal and < EventGoalType.EndOfInEventDeltaGoal) =>
                "unhandled EventGoalType in IsLegalClaim in EventGoal",
            _ => "unhandled eventId range in IsLegalClaim in EventGoal",
        });
        return false;
    }

    private CounterType? Counter() => egt switch
    {
        EventGoalType.CoinUsedTotal => CounterType.CoinUsedTotal,
        EventGoalType.GemUsedTotal => CounterType.GemUsedTotal,
        EventGoalType.BossKilledTotal => CounterType.BossKilledTotal,
        EventGoalType.MinionKilledTotal => CounterType.MinionKilledTotal,
        EventGoalType.ThreeToOneFusionTotal => CounterType.ThreeToOneFusionTotal,
        EventGoalType.GetRarity2GearTotal => CounterType.GetRarity2GearTotal,
        EventGoalType.GetRarity3GearTotal => CounterType.GetRarity3GearTotal,
        EventGoalType.GetRarity4GearTotal => CounterType.GetRarity4GearTotal,
        EventGoalType.GetRarity5GearTotal => CounterType.GetRarity5GearTotal,
        EventGoalType.UpgradeGearTotal => CounterType.UpgradeGearTotal,
        _ => null,
    };
}
