using System.Text.Json;

namespace Tolvane.Desktop;

/// <summary>Reads settings.json: one JSON object whose texts take the place of the game's default settings.</summary>
internal static class SettingsFile
{
    /// <summary>Far more than any settings need, and little enough to read before the window opens.</summary>
    private const int MostBytes = 1024 * 1024;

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
            return GuardedFile.Read(path, MostBytes) is { } content ? new Settings(Read(path, content)) : new Settings();
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the file, which holds passwords.
            throw new LaunchException($"{path} is not valid JSON: see line {error.LineNumber + 1}.");
        }
        catch (UnfitFileException error)
        {
            throw new LaunchException(error.Message);
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidOperationException)
        {
            throw new LaunchException($"Cannot read {path}: {error.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path, byte[] content)
    {
        using var text = new StreamReader(new MemoryStream(content));
        using var document = JsonDocument.Parse(text.ReadToEnd(), Lenient);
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
