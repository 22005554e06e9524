namespace Tolvane.Playtest;

/// <summary>
/// The whole days by which a clock set, in all, by so many ticks moves the marks of a day: the nearest, and at half a day
/// the later one, so that the days that the player is given keep within half a day of the days lived.
/// </summary>
internal static class ClockDays
{
    private const long HalfDay = TimeSpan.TicksPerDay / 2;

    public static long Of(long setBy) => (long)Math.Ceiling((decimal)(setBy - HalfDay) / TimeSpan.TicksPerDay);
}
