using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Playtest;

/// <summary>One seed, from its boot to its report.</summary>
public static class MonkeyRun
{
    public static MonkeyReport Play(int seed, int minutes)
    {
        var start = MonkeyStart.For(seed);
        using var cloud = new CloudFolder();
        using var game = start.Boot(cloud);
        var watched = new WatchedGame(game);
        string? fault = null;
        try
        {
            new Monkey(watched, new RandomSource(seed)).Play(minutes * TimeSpan.SecondsPerMinute);
        }
        catch (Exception error)
        {
            fault = error is MonkeyFault ? error.Message : error.ToString();
        }

        var story = string.Concat(watched.Trail) + (game.Profile is { } profile ? ProfileText.Write(profile) : "");
        return new(seed, start.ToString())
        {
            Actions = watched.Trail,
            Popups = [.. watched.Popups],
            Fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(story)))[..8],
            Fault = fault,
        };
    }
}
