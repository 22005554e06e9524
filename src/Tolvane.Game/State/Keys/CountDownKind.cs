namespace Tolvane.Game.State;

/// <summary>
/// What a countdown holds. The kind decides how a set clock moves the value and which values play can give it, so that
/// each new key is moved and bounded as soon as it is declared.
/// </summary>
public enum CountDownKind
{
    /// <summary>A moment that the game writes as it runs, such as its last save; a set clock moves it by the jump.</summary>
    Stamp,

    /// <summary>A moment at which something ends, or 0 for never; a set clock moves it by the jump.</summary>
    Moment,

    /// <summary>A moment that marks a day rather than a time, or 0 for never; a set clock moves it by whole days.</summary>
    DayMark,

    /// <summary>A count or a set of flags, from 0 up.</summary>
    Count,

    /// <summary>−1 for none, and a count or an index otherwise.</summary>
    CountFromNone,

    /// <summary>The whole days by which set clocks have moved the day stamp.</summary>
    DaysMoved,

    /// <summary>How far the clock has been set beyond the whole days that moved the marks of a day.</summary>
    ClockSetting,

    /// <summary>Time away still to be paid, up to the longest that a bonus pays.</summary>
    TimeOwed,
}
