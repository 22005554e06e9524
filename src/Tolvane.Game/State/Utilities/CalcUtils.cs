using System.Globalization;

namespace Tolvane.Game.State;

/// <summary>Money and durations as the player reads them, the same under every system locale.</summary>
public static class CalcUtils
{
    private const int charA = 'a';
    private const int Letters = 26;
    private const double UnitStep = 1000;
    private const int SuffixDecimals = 2;

    private static readonly string[] units = ["", "K", "M", "B", "T"];
    private static readonly string[] DecimalPatterns = [.. Enumerable.Range(0, 16).Select(count => "0." + new string('#', count))];

    /// <summary>Whole below 1000, then cut to two decimals with a suffix: 1.23K, 45M, 6.7B, 8T, 9aa, 1ab and on.</summary>
    public static string FormatNumber(double value) => FormatNumberFiner(value, moreDecimals: 0);

    /// <summary>
    /// <see cref="FormatNumber"/> with more decimals, for two values that would read the same: below 1000
    /// that many, rounded, and after a suffix that many more than two, cut.
    /// </summary>
    public static string FormatNumberFiner(double value, int moreDecimals)
    {
        if (double.IsInfinity(value))
        {
            return value > 0 ? "∞" : "-∞";
        }

        if (double.IsNaN(value) || (moreDecimals == 0 && Math.Abs(value) < 1))
        {
            return "0";
        }

        if (value < UnitStep)
        {
            return moreDecimals == 0
                ? Math.Round(value).ToString("G15", CultureInfo.InvariantCulture)
                : value.ToString(Decimals(moreDecimals), CultureInfo.InvariantCulture);
        }

        var unit = (int)(Math.Log(value) / Math.Log(UnitStep));
        var cut = Math.Pow(10, SuffixDecimals + moreDecimals);
        var shown = Math.Floor(value / Math.Pow(UnitStep, unit) * cut) / cut;
        var (first, second) = Math.DivRem(Math.Max(0, unit - units.Length), Letters);
        var (firstLetter, secondLetter) = ((char)(charA + first), (char)(charA + second));

        // Money is written every frame, in one piece each time.
        if (moreDecimals == 0)
        {
            return unit < units.Length
                ? string.Create(CultureInfo.InvariantCulture, $"{shown:0.##}{units[unit]}")
                : string.Create(CultureInfo.InvariantCulture, $"{shown:0.##}{firstLetter}{secondLetter}");
        }

        var number = shown.ToString(Decimals(SuffixDecimals + moreDecimals), CultureInfo.InvariantCulture);
        return unit < units.Length ? number + units[unit] : $"{number}{firstLetter}{secondLetter}";
    }

    /// <summary>Like <see cref="FormatNumber"/>, but with up to two decimals below 1000.</summary>
    public static string FormatDecimal(double value) => FormatDecimalFiner(value, moreDecimals: 0);

    /// <summary><see cref="FormatDecimal"/> with up to that many more decimals.</summary>
    public static string FormatDecimalFiner(double value, int moreDecimals) =>
        double.IsFinite(value) && value < UnitStep
            ? value.ToString(Decimals(SuffixDecimals + moreDecimals), CultureInfo.InvariantCulture)
            : FormatNumberFiner(value, moreDecimals);

    /// <summary>What the displayed tower's floors produce in an hour of work.</summary>
    public static double OneHourProfit() => QZ_Investment.instance?.listOfPanel
        .Where(panel => panel.HasUnlocked())
        .Sum(panel => panel.GetRevenue() * TimeSpan.SecondsPerHour / CycleSeconds(panel)) ?? 0;

    /// <summary>Minutes and seconds, with the hours from one hour on. The hours stop at 24.</summary>
    public static string FormatTime(double seconds)
    {
        var span = new TimeSpan((long)(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond));
        var hours = span.Days >= 1 ? TimeSpan.HoursPerDay : span.Hours;
        return hours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:D2}:{span.Seconds:D2}");
    }

    // At most so many decimals, with trailing zeros dropped: "0.##". Built once, as money is written every frame.
    private static string Decimals(int count) => DecimalPatterns[Math.Clamp(count, 0, DecimalPatterns.Length - 1)];

    // An overflowed production power makes the cycle 0 s. A prize of infinite coins would be saved and end the game.
    private static double CycleSeconds(QZ_InvestPanel panel) => panel.BaseTime() is > 0 and var seconds
        ? seconds
        : QZ_ProductDetail.CalculateRequiredPower(panel.currentLocationId, panel.floorId) / (double)float.MaxValue;
}
