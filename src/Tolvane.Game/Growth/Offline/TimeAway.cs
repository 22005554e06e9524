namespace Tolvane.Game.Growth;

/// <summary>
/// The offline clock. The profile stores the moment from which time away counts; while the game runs, that moment trails
/// the present by exactly the time that is still unpaid. So a bonus outlives a quit, and play is never paid as absence.
/// </summary>
public static class TimeAway
{
    private const int Key = (int)QZ_CountDownId.OfflineTakeTime;

    // Null until the absence before this run has been looked at: the stored moment must stay as it is until then.
    private static TimeSpan? _unpaid;

    public static bool IsTracked => CountDowns.ContainsKey(Key);

    /// <summary>The time since the stored moment; negative when the clock has been set back.</summary>
    public static TimeSpan Total => new(Now - CountDowns.GetValueOrDefault(Key, Now));

    /// <summary>The part of <see cref="Total"/> that no bonus has been offered for.</summary>
    public static TimeSpan New => Total - _unpaid.GetValueOrDefault();

    private static long Now => QZ_TimeUtils.NowUTC().Ticks;

    private static Dictionary<int, long> CountDowns => SaveDataManager.GetProfile().userCountDown;

    public static void StartTracking() => CountDowns.TryAdd(Key, Now);

    /// <summary>The player has been here until now.</summary>
    public static void MarkPresent()
    {
        if (_unpaid is { } unpaid)
        {
            CountDowns[Key] = Now - unpaid.Ticks;
        }
    }

    /// <summary>Keeps this much time owed to the player, until <see cref="Settle"/>.</summary>
    public static void Owe(TimeSpan time)
    {
        _unpaid = time;
        MarkPresent();
    }

    /// <summary>Nothing is owed: time away counts from now.</summary>
    public static void Settle() => Owe(TimeSpan.Zero);

    /// <summary>Drops an absence that earns no bonus, and keeps what was owed before it.</summary>
    public static void Dismiss() => Owe(_unpaid.GetValueOrDefault());
}
