namespace Tolvane.Game.State;

/// <summary>A countdown key with what it holds, what it starts at, and whether each new day starts it again.</summary>
/// <param name="IsDaily">Whether the daily reset gives it what it starts at, taken at the new day's midnight.</param>
public sealed record CountDown(QZ_CountDownId Key, CountDownKind Kind, CountDownStart Start, bool IsDaily = false)
{
    /// <summary>Whether it holds a moment, which a set clock moves.</summary>
    public bool HoldsMoment => Kind is CountDownKind.Stamp or CountDownKind.Moment or CountDownKind.DayMark;

    /// <summary>What it starts at when the game clock shows these ticks; null when it starts unset.</summary>
    public long? StartAt(long now) => Start switch
    {
        CountDownStart.AtZero => 0,
        CountDownStart.AtNone => -1,
        CountDownStart.AtNow => now,
        _ => null,
    };
}
