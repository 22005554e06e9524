namespace Tolvane.Playtest;

/// <summary>
/// What a jump of the clock must do to the game's record of how far the clock is set: keep the jump, less the whole days
/// that it moves the marks of a day by, so that less than half a day is left either way. The days that the player is
/// given then keep within half a day of the days lived.
/// </summary>
internal static class ClockDays
{
    private const long HalfDay = TimeSpan.TicksPerDay / 2;

    // The game samples the clock in ticks, and a measure made from its clock and the engine's time rounds apart by a few.
    private const long Slack = TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// The whole days by which a record of the setting, moved by the jump, became the one that the game keeps; null when
    /// the record lost or gained some of the jump, or keeps half a day or more.
    /// </summary>
    public static long? Moved(long before, long jump, long after)
    {
        var setBy = before + jump;
        var days = (long)Math.Round((decimal)(setBy - after) / TimeSpan.TicksPerDay);
        var isKept = Math.Abs(setBy - (days * TimeSpan.TicksPerDay) - after) <= Slack;
        return isKept && after > -HalfDay - Slack && after <= HalfDay + Slack ? days : null;
    }
}
