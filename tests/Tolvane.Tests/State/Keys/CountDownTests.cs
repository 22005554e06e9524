/*
 * Checks which values a profile read accepts for each countdown key. Bounds lists, by kind, values
 * to take and values to refuse; the theory runs once for each kind and tries them on the keys that
 * CountDowns.Holding returns. IsTaken puts a value into a minimal profile text and lets
 * ProfileText.Read decide.
 */
using System.Globalization;

namespace Tolvane.Tests.State;

public class CountDownTests
{
    private static readonly long LastMoment = new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;
    /// <summary>
    /// The range of the clock setting is open below and closed above: twelve hours ahead is taken,
    /// twelve hours back is refused, and one tick less than that is taken again.
    /// </summary>
    private static readonly long HalfDay = TimeSpan.FromHours(12).Ticks;
    private static readonly long LongestOwed = TimeSpan.FromDays(1).Ticks;

    /// <summary>What a profile read may hold under each kind of countdown, and the nearest values that no play makes.</summary>
    private static readonly Dictionary<CountDownKind, (long[] Takes, long[] Refuses)> Bounds = new()
    {
        [CountDownKind.Stamp] = ([0, LastMoment], [LastMoment + 1]),
        [CountDownKind.Moment] = ([0, 1, LastMoment], [LastMoment + 1]),
        [CountDownKind.DayMark] = ([0, LastMoment], [LastMoment + 1]),
        [CountDownKind.Count] = ([0, long.MaxValue], [-1]),
        [CountDownKind.CountFromNone] = ([-1, 7], [-2]),
        [CountDownKind.DaysMoved] = ([TimeSpan.FromDays(-3).Ticks, 0, TimeSpan.FromDays(2).Ticks], [TimeSpan.FromHours(1).Ticks, -1]),
        [CountDownKind.ClockSetting] = ([-HalfDay + 1, 0, HalfDay], [-HalfDay, HalfDay + 1]),
        [CountDownKind.TimeOwed] = ([0, LongestOwed], [-1, LongestOwed + 1]),
    };

    public static TheoryData<CountDownKind> Kinds => [.. Bounds.Keys];

    [Fact]
    public void Every_countdown_key_declares_once_what_it_holds_and_every_kind_is_bounded_here()
    {
        // The declared keys are sorted but not made distinct, so a key declared twice fails here
        // just as a missing one does.
        Assert.Equal(Enum.GetValues<QZ_CountDownId>(), CountDowns.All.Select(countDown => countDown.Key).Order());
        Assert.Equal(Enum.GetValues<CountDownKind>(), Bounds.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_countdown_of_a_kind_is_read_with_what_play_makes_of_it_and_refused_beyond(CountDownKind kind)
    {
        var (takes, refuses) = Bounds[kind];
        var keys = CountDowns.Holding(kind).ToList();
        // Collects the disagreements instead of stopping at the first, so that a failure names the
        // keys and values concerned.
        var misread =
            from key in keys
            from value in takes.Concat(refuses)
            let isTaken = IsTaken(key, value)
            where isTaken != takes.Contains(value)
            select $"{key} = {value} is {(isTaken ? "taken" : "refused")}";

        // A kind without keys would yield no misreadings and pass unchecked.
        Assert.NotEmpty(keys);
        Assert.Empty(misread);
    }

    // Played up to the calendar's end, so that no moment is ahead of the last play.
    private static bool IsTaken(QZ_CountDownId key, long value)
    {
        // Only a FormatException counts as a refusal; another exception escapes and fails the
        // test.
        try
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            // Left out when this is the key under test, which would otherwise stand twice in the
            // same object.
            var presence = key == QZ_CountDownId.OfflineTakeTime
                ? ""
                : $"\"{(int)QZ_CountDownId.OfflineTakeTime}\":\"{LastMoment.ToString(CultureInfo.InvariantCulture)}\",";
            ProfileText.Read($$$"""{"userCountDown":{{{{presence}}}"{{{(int)key}}}":"{{{text}}}"}}""");
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
