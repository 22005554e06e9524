namespace Tolvane.Game.Legacy;

/// <summary>The experience from each level to the next, which accounts and players share.</summary>
internal static class ExperienceCurve
{
    private static readonly int[] FromLevelOne =
    [
        20, 35, 50, 70, 90, 120, 150, 180, 210, 240,
        280, 320, 360, 400, 450, 500, 550, 600, 700, 800,
        900, 1000, 1100, 1200, 1300, 1400, 1500, 1600, 1700, 1800,
    ];

    public static Dictionary<int, int> NewMap() => FromLevelOne.Index().ToDictionary(row => row.Index + 1, row => row.Item);
}
