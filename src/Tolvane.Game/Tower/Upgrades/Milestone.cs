namespace Tolvane.Game.Tower;

/// <summary>A level that pays a reward when it is reached.</summary>
/// <param name="Previous">The milestone before it; 0 for the first.</param>
/// <param name="Number">Its place in the table of rewards.</param>
public readonly record struct Milestone(int Level, int Previous, int Number, QZ_MileReward Kind)
{
    /// <summary>False for what comes after the last milestone.</summary>
    public bool Exists => Level > 0;

    public int ManagerReward => QZ_Formula.GetRewardByMilestone(Number, (int)Kind);

    public int WarehouseGems => QZ_Formula.GetRewardByMilestone_Storage(Number, (int)Kind);

    public static Milestone After(int level)
    {
        var next = QZ_Formula.GetNextMilestone(level, out var kind, out var number, out var previous);
        return new(next, previous, number, (QZ_MileReward)kind);
    }

    /// <summary>The milestones passed by adding some levels to one.</summary>
    public static IEnumerable<Milestone> Reached(int level, int added)
    {
        for (var next = After(level); next.Exists && next.Level - level <= added; next = After(next.Level))
        {
            yield return next;
        }
    }

    /// <summary>How far a level is along the way from the previous milestone, up to 1.</summary>
    public float ProgressOf(int level) => Exists ? Math.Min(1, (float)(level - Previous) / (Level - Previous)) : 1;
}
