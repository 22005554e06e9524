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

    public EventGoal(int eventGoalId, int rewardEventPoints, EventGoalType eventGoalType, int criteriaValue, List<GiftID>? rewards)
    {
        egid = eventGoalId;
        rwp = rewardEventPoints;
        egt = eventGoalType;
        cta = criteriaValue;
        rw = rewards;
    }
}
