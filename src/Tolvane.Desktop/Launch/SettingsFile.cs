using System.Text.Json;

namespace Tolvane.Desktop;

/// <summary>Reads settings.json: one JSON object whose texts take the place of the game's default settings.</summary>
internal static class SettingsFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="LaunchException">It is malformed. Going on with a default password would not open the save.</exception>
    public static Settings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "settings.json");
        try
        {
            return Path.Exists(path) ? new Settings(Read(path)) : new Settings();
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the file, which holds passwords.
            throw new LaunchException($"{path} is not valid JSON: see line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidOperationException)
        {
            throw new LaunchException($"Cannot read {path}: {error.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new LaunchException($"{path} must hold one object, like {{ \"name\": \"value\" }}.");
        }

        var settings = new Dictionary<string, string>();
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            settings[setting.Name] = setting.Value.ValueKind == JsonValueKind.String
                ? setting.Value.ToString()
                : throw new LaunchException($"{path}: the value of \"{setting.Name}\" must be a text in double quotes.");
        }

        return settings;
    }
}
