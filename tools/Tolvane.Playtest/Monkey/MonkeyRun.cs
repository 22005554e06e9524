/*
 * Boots the game that a seed stands for, lets a monkey play it and gathers the outcome into a
 * report. The seed settles both the start and the monkey's random choices. An exception during
 * play becomes the report's fault, but one during the boot reaches the caller, since it comes
 * before the try.
 */
using System.Globalization;

namespace Tolvane.Playtest;

/// <summary>One seed, from its boot to its report.</summary>
public static class MonkeyRun
{
    private const double SecondsBetweenProgress = 6 * TimeSpan.SecondsPerHour;

    /// <param name="last">How many of the latest actions the report keeps.</param>
    public static MonkeyReport Play(int seed, int minutes, int last = MonkeyReport.DefaultLast)
    {
        var start = MonkeyStart.For(seed);
        using var cloud = new CloudFolder();
        using var game = start.Boot(cloud);
        using var trail = new Trail(last);
        var watched = new WatchedGame(game, trail);
        string? fault = null;
        try
        {
            // A run of days of game time takes hours, and says how far it is.
            var told = 0d;
            new Monkey(watched, new RandomSource(seed))
            {
                Strayed = () =>
                {
                    // Asked only when the monkey is home, so 21,600 seconds is the least gap:
                    // after a line at 21,700, the next comes at 43,300 or later.
                    if (watched.Seconds >= told + SecondsBetweenProgress)
                    {
                        told = watched.Seconds;
                        // Standard output carries the JSON report to a parent process, so progress
                        // must stay off it.
                        Console.Error.WriteLine(string.Create(
                            CultureInfo.InvariantCulture,
                            $"Seed {seed}: {told:F0} s played, the most coins {watched.MostCoins:G4}"));
                    }
                },
            }.Play(minutes * TimeSpan.SecondsPerMinute);
        }
        catch (Exception error)
        {
            // A broken invariant explains itself; any other exception needs its type and stack
            // trace.
            fault = error is MonkeyFault ? error.Message : error.ToString();
        }

        return new(seed, start.ToString())
        {
            Actions = [.. trail.Latest],
            ActionCount = trail.Count,
            MostCoins = watched.MostCoins,
            Popups = [.. watched.Popups],
            Fingerprint = trail.Fingerprint(game.Profile is { } profile ? ProfileText.Write(profile) : ""),
            Fault = fault,
        };
    }
}
