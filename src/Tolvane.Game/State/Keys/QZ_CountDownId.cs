namespace Tolvane.Game.State;

/// <summary>
/// Keys of the profile's countdown map, whose values are UTC ticks or plain counters.
/// A new key needs its row in <see cref="CountDowns"/>, which says what it holds and what it starts at.
/// </summary>
public enum QZ_CountDownId
{
    LastLoginDay = 101,

    /// <summary>
    /// The ticks by which set clocks have moved the day stamp since the day began, always whole days. The stamp less
    /// this seeds the day's offers and quests, so that a day keeps its draws however its stamp moves.
    /// </summary>
    DayStampMoved = 102,

    /// <summary>
    /// The time by which the device's clock has been set while the game saw it, every jump summed, less the whole days by
    /// which that has moved the marks of a day: never more than half a day either way.
    /// </summary>
    ClockSetBy = 104,
    Save_SaveTime = 201,
    TotalPlayTime = 301,
    OfflineTakeTime = 1000,
    ProfitX2 = 1001,

    /// <summary>The speed boost's end. Older saves kept the rating prompt's mark here too, as 1 once it was answered.</summary>
    IsRated = 1002,

    /// <summary>The time away on offer, safe from a clock set back. It has no default: it exists only until it is paid.</summary>
    OfflineUnpaid = 1100,

    /// <summary>1 once the player has answered the rating prompt, which then never asks again.</summary>
    RatingAnswered = 1101,
    Shop_Talent_Buy = 2001,
    Shop_Gold_Free = 2002,
    Shop_DiscountId = 2003,
    Shop_Discount_Time = 2004,
    FreeDraw_Elite = 3001,
    FreeDraw_Epic = 3002,

    DailyQ_Progress = 4001,
    DailyQ_Finish = 4002,
    DrawCount_Elite = 5001,
    DrawCount_Epic = 5002,
}
