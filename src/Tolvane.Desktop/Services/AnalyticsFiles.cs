using System.Text.Json;

namespace Tolvane.Desktop;

/// <summary>Both analytics services, each as a file with one JSON object a line. Nothing leaves the machine.</summary>
public sealed class AnalyticsFiles(string dataFolder, TimeProvider clock) : IAttributionService, ICustomEvents
{
    public const string AttributionFile = "analytics-attribution.jsonl";
    public const string EventsFile = "analytics-events.jsonl";

    private readonly CappedFile _attribution = new(Path.Combine(dataFolder, AttributionFile));
    private readonly CappedFile _events = new(Path.Combine(dataFolder, EventsFile));
    private string? _appId;
    private int _hasComplained;

    /// <summary>The key is a secret, and a file has no use for it.</summary>
    public void Start(string appId, string developerKey) => _appId = appId;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Append(_attribution, JsonSerializer.Serialize(new { time = clock.GetUtcNow(), app = _appId, name, parameters }));

    public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Append(_events, JsonSerializer.Serialize(new { time = clock.GetUtcNow(), name, parameters }));

    /// <summary>An event that cannot be kept is lost; the log says so once, not at every event.</summary>
    private void Append(CappedFile file, string line)
    {
        try
        {
            file.AppendLine(line);
        }
        catch (FolderTakenException)
        {
            // The game has said once that the folder is another game's; its events are no business of that game's.
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (Interlocked.Exchange(ref _hasComplained, 1) == 0)
            {
                Log.Warning($"Play events are not kept: {error.Message}");
            }
        }
    }
}
