/*
 * Numbers the timed events in two outer bands, login (1 to 20000) and special (20001 to 60000).
 * The special band is divided again into accumulate and delta events, so a new event's number
 * decides its kind.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The timed events, in bands that marker members open and close.</summary>
public enum EventId
{
    Undefined = 0,
    StartOfLoginEvent = 1,
    MonthlyLogin1 = 11,
    MonthlyLogin2 = 12,
    MonthlyLogin3 = 13,
    MonthlyLogin4 = 14,
    MonthlyLogin5 = 15,
    MonthlyLogin6 = 16,
    MonthlyLogin7 = 17,
    MonthlyLogin8 = 18,
    MonthlyLogin9 = 19,
    MonthlyLogin10 = 20,
    MonthlyLogin11 = 21,
    MonthlyLogin12 = 22,
    MonthlyLogin28Gift = 28,
    EndOfLoginEvent = 20000,
    StartOfSpecialEvent = 20001,
    StartOfAccumulateEvent = 20002,
    NewComer7Days = 20003,
    NewComer7Days2 = 20004,
    EndOfAccumulateEvent = 40000,
    StartOfDeltaEvent = 40001,
    EndOfDeltaEvent = 59999,
    EndOfSpecialEvent = 60000,
}
