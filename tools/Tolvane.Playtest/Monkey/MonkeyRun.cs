namespace Tolvane.Playtest;

/// <summary>One seed, from its boot to its report.</summary>
public static class MonkeyRun
{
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
            new Monkey(watched, new RandomSource(seed)).Play(minutes * TimeSpan.SecondsPerMinute);
        }
        catch (Exception error)
        {
            fault = error is MonkeyFault ? error.Message : error.ToString();
        }

        return new(seed, start.ToString())
        {
            Actions = [.. trail.Latest],
            ActionCount = trail.Count,
            Popups = [.. watched.Popups],
            Fingerprint = trail.Fingerprint(game.Profile is { } profile ? ProfileText.Write(profile) : ""),
            Fault = fault,
        };
    }
}
