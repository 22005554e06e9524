namespace Tolvane.Game.Legacy;

/// <summary>Milliseconds since 1970, to and from date-times.</summary>
public static class TimeConversion
{
    public static readonly DateTime Jan1St1970 = DateTime.UnixEpoch;

    /// <summary>Takes the date-time's ticks as they are, whatever its kind.</summary>
    public static long ToMillis(DateTime dateTime) => (dateTime - Jan1St1970).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime ToDateTime(long millis) => Jan1St1970 + TimeSpan.FromMilliseconds(millis);
}
