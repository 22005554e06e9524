using System.Globalization;

namespace Tolvane.Game.State;

/// <summary>Money and durations as the player reads them, the same under every system locale.</summary>
public static class CalcUtils
{
    private const int charA = 'a';
    private const int Letters = 26;
    private const double UnitStep = 1000;

    private static readonly string[] units = ["", "K", "M", "B", "T"];

    /// <summary>Whole below 1000, then cut to two decimals with a suffix: 1.23K, 45M, 6.7B, 8T, 9aa, 1ab and on.</summary>
    public static string FormatNumber(double value)
    {
        if (double.IsInfinity(value))
        {
            return value > 0 ? "∞" : "-∞";
        }

        if (double.IsNaN(value) || Math.Abs(value) < 1)
        {
            return "0";
        }

        if (value < UnitStep)
        {
            return Math.Round(value).ToString("G15", CultureInfo.InvariantCulture);
        }

        var unit = (int)(Math.Log(value) / Math.Log(UnitStep));
        var shown = Math.Floor(value / Math.Pow(UnitStep, unit) * 100) / 100;
        if (unit < units.Length)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{shown:0.##}{units[unit]}");
        }

        var (first, second) = Math.DivRem(unit - units.Length, Letters);
        return string.Create(CultureInfo.InvariantCulture, $"{shown:0.##}{(char)(charA + first)}{(char)(charA + second)}");
    }

    /// <summary>Like <see cref="FormatNumber"/>, but with up to two decimals below 1000.</summary>
    public static string FormatDecimal(double value) =>
        double.IsFinite(value) && value < UnitStep ? value.ToString("0.##", CultureInfo.InvariantCulture) : FormatNumber(value);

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

    // An overflowed production power makes the cycle 0 s. A prize of infinite coins would be saved and end the game.
    private static double CycleSeconds(QZ_InvestPanel panel) => panel.BaseTime() is > 0 and var seconds
        ? seconds
        : QZ_ProductDetail.CalculateRequiredPower(panel.currentLocationId, panel.floorId) / (double)float.MaxValue;
}
