namespace Tolvane.Game.Legacy;

/// <summary>The experience that an account needs for its next level.</summary>
public static class JX_AccountExp
{
    public static readonly Dictionary<int, int> expMap = ExperienceCurve.NewMap();

    /// <summary>Levels start at 1; those beyond the table take its last entry.</summary>
    public static int NextExp(int lv) => expMap[Math.Min(lv, expMap.Count)];
}
