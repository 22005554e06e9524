/*
 * Estimates a world rank from a wealth figure with a formula for each band of wealth.
 * GetWorldRankTitle gives a fixed text below 2000 and otherwise formats what GetWorldRank returns.
 * The bands are tested from the poorest up, so each one starts where the one before it ends, and
 * from 1.31e11 on the rank is 1.
 */
namespace Tolvane.Game.Growth;

/// <summary>Turns the company's total wealth into the chief executive's place among the world's rich.</summary>
public static class WorldWealthRank
{
    private const int UnrankedText = 1506;
    private const double LeastRanked = 2000;

    public static Dictionary<int, double> worldWealth { get; } = [];

    public static string GetWorldRankTitle(double totalWealth) => totalWealth < LeastRanked
        ? GameLanguageManager.GetStringById(UnrankedText)
        : CalcUtils.FormatNumber(GetWorldRank(totalWealth));

    public static double GetWorldRank(double totalWealth) => totalWealth switch
    {
        < 1e5 => Curve(5_554_730_000, 207.9981, totalWealth / 1.047117e-05, 0.7381534) * 1000,
        < 1e6 => Curve(14_700_520, -382.4381, totalWealth / 4.013232 * 1e-12, 0.2619229) * 1000 * 1000,
        < 1e7 => Curve(41_253.34, 413.7226, totalWealth / 1_235_126, 1.988117) * 1000,
        < 1e8 => Curve(100_720_200, 11.40004, totalWealth / 110_156.7, 1.53462),
        < 1e9 => Curve(415_778.2, 197.8893, totalWealth / 20_187_700, 1.620985),
        < 3e9 => Curve(99_766.03, 1.466121, totalWealth / 44_822_900, 1.48026),
        < 7.3e9 => Line(totalWealth, 7.3e9, 799, 199),
        < 1.32e10 => Line(totalWealth, 1.32e10, 99, 100),
        < 3.88e10 => Line(totalWealth, 3.88e10, 80, 20),
        < 1.31e11 => Line(totalWealth, 1.31e11, 19, 1),
        _ => 1,
    };

    private static double Curve(double start, double rise, double ratio, double power) =>
        start - (rise / (Math.Pow(ratio, power) + 1)) + rise;

    /// <summary>
    /// Falls towards best as wealth nears the band's end: 9.9e9 in the band up to 1.32e10 gives
    /// 0.25 * 99 + 100 = 124.75.
    /// </summary>
    private static double Line(double wealth, double bandEnd, double places, double best) =>
        ((bandEnd - wealth) / bandEnd * places) + best;
}
