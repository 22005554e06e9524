namespace Tolvane.Game.Growth;

/// <summary>
/// The offline clock. The profile stores the moment from which time away counts; while the game runs, that moment trails
/// the present by exactly the time that is still unpaid. So a bonus outlives a quit, and play is never paid as absence.
/// </summary>
public static class TimeAway
{
    private const int StampKey = (int)QZ_CountDownId.OfflineTakeTime;
    private const int UnpaidKey = (int)QZ_CountDownId.OfflineUnpaid;

    // The stored moment must stay as it is until the absence before this run has been looked at.
    private static bool _isLookedAt;

    public static bool IsTracked => Marks.ContainsKey(StampKey);

    /// <summary>All the time away that has not been paid for.</summary>
    public static TimeSpan Total => Unpaid + New;

    /// <summary>The part of <see cref="Total"/> that no bonus has been offered for; none when the clock was set back.</summary>
    public static TimeSpan New => new(Math.Max(0, Now - Marks.GetValueOrDefault(StampKey, Now) - Unpaid.Ticks));

    /// <summary>How far the clock lies behind the last moment that the player was here: only a clock set back does that.</summary>
    public static TimeSpan Overtaken =>
        new(IsTracked ? Math.Max(0, LastPresence(Marks) - Now) : 0);

    private static TimeSpan Unpaid => new(Marks.GetValueOrDefault(UnpaidKey));

    private static long Now => QZ_TimeUtils.NowUTC().Ticks;

    private static Dictionary<int, long> Marks => SaveDataManager.GetProfile().userCountDown;

    /// <summary>The last moment that the player was here by a profile's countdowns, or 0 where they do not tell it.</summary>
    public static long LastPresence(Dictionary<int, long> countDowns) =>
        countDowns.TryGetValue(StampKey, out var stamp) ? stamp + countDowns.GetValueOrDefault(UnpaidKey) : 0;

    public static void StartTracking() => Marks.TryAdd(StampKey, Now);

    /// <summary>The player has been here until now.</summary>
    public static void MarkPresent()
    {
        if (_isLookedAt)
        {
            Marks[StampKey] = Now - Unpaid.Ticks;
        }
    }

    /// <summary>Keeps this much time owed to the player, until <see cref="Settle"/>.</summary>
    public static void Owe(TimeSpan time)
    {
        Marks[UnpaidKey] = time.Ticks;
        Dismiss();
    }

    /// <summary>Nothing is owed: time away counts from now.</summary>
    public static void Settle()
    {
        Marks.Remove(UnpaidKey);
        Dismiss();
    }

    /// <summary>Drops whatever part of the time away no bonus has been offered for.</summary>
    public static void Dismiss()
    {
        _isLookedAt = true;
        MarkPresent();
    }
}
