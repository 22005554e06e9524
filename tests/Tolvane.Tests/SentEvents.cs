using System.Text.Json;
using Tolvane.Desktop;

namespace Tolvane.Tests;

/// <summary>Reads back the analytics events that a game has sent.</summary>
internal static class SentEvents
{
    /// <summary>The parameters of each event of a kind, as JSON, oldest first.</summary>
    public static List<string> Sent(this HeadlessHost game, QZ_AnaEvent kind) =>
    [
        .. File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFiles.EventsFile))
            .Select(line => JsonElement.Parse(line))
            .Where(sent => sent.GetProperty("name").ValueEquals(kind.ToString()))
            .Select(sent => sent.GetProperty("parameters").ToString()),
    ];
}
