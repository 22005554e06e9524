using static Tolvane.Game.State.CountDownKind;
using static Tolvane.Game.State.CountDownStart;
using static Tolvane.Game.State.QZ_CountDownId;

namespace Tolvane.Game.State;

/// <summary>
/// What every countdown holds, declared once. The repair of a loaded profile, the check of a profile read, the moves of a
/// set clock, the daily reset and the playtests' restart check all take their keys from here, so that a new key joins
/// every one of them with its row.
/// </summary>
public static class CountDowns
{
    /// <summary>
    /// Every key, in the order in which the repair adds those that a profile lacks, which is the order of a new save's
    /// countdowns.
    /// </summary>
    public static readonly IReadOnlyList<CountDown> All =
    [
        new(LastLoginDay, DayMark, AtNow, IsDaily: true),
        new(DayStampMoved, DaysMoved, AtZero, IsDaily: true),
        new(ClockSetBy, ClockSetting, AtZero),
        new(ProfitX2, Moment, AtNow),
        new(TotalPlayTime, Count, AtZero),
        new(IsRated, Moment, AtZero),
        new(OfflineTakeTime, Stamp, AtNow),
        new(Shop_Talent_Buy, Count, AtZero, IsDaily: true),
        new(Shop_Gold_Free, Count, AtZero, IsDaily: true),
        new(Shop_DiscountId, CountFromNone, AtNone, IsDaily: true),
        new(Shop_Discount_Time, Count, AtZero, IsDaily: true),
        new(FreeDraw_Elite, DayMark, AtZero),
        new(FreeDraw_Epic, DayMark, AtZero),
        new(DailyQ_Progress, Count, AtZero, IsDaily: true),
        new(DailyQ_Finish, CountFromNone, AtNone, IsDaily: true),
        new(DrawCount_Elite, Count, AtZero),
        new(DrawCount_Epic, Count, AtZero),
        new(RatingAnswered, Count, AtZero),
        new(Save_SaveTime, Stamp, Unset),
        new(OfflineUnpaid, TimeOwed, Unset),
    ];

    /// <summary>The countdowns that each new day starts again.</summary>
    public static readonly IReadOnlyList<CountDown> RenewedDaily = [.. All.Where(countDown => countDown.IsDaily)];

    /// <summary>The keys that hold this kind.</summary>
    public static IEnumerable<QZ_CountDownId> Holding(CountDownKind kind) =>
        All.Where(countDown => countDown.Kind == kind).Select(countDown => countDown.Key);
}
