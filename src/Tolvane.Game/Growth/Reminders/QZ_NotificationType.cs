namespace Tolvane.Game.Growth;

/// <summary>The kinds of reminder. A kind's name is also the preference that holds the id of its pending one.</summary>
public enum QZ_NotificationType
{
    Cloud = 0,
    MaxOffline = 1,
    DailyDraw = 2,
    day3 = 3,
    day7 = 4,
    day14 = 5,
    day21 = 6,
    day28 = 7,
}
