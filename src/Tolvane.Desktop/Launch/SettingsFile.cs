using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Desktop;

/// <summary>Reads settings.json: one JSON object whose texts take the place of the game's default settings.</summary>
internal static partial class SettingsFile
{
    /// <summary>Far more than any settings need, and little enough to read before the window opens.</summary>
    private const int MostBytes = 1024 * 1024;

    // Read only, without waiting; macOS has the flags of BSD.
    private const int LinuxNonBlocking = 0x800;
    private const int BsdNonBlocking = 0x4;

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
        using var text = new StreamReader(new MemoryStream(ReadSmallFile(path)));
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

    /// <summary>A link is followed, but a pipe or a device is refused, like a file that could hold all of memory.</summary>
    private static byte[] ReadSmallFile(string path)
    {
        using var stream = OpenWithoutWaiting(path);
        var content = new byte[MostBytes + 1];
        var isSmallFile = stream.CanSeek && stream.Length <= MostBytes;
        var length = isSmallFile ? stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) : 0;

        // A device tells no length, so what it gives is counted.
        if (!isSmallFile || length > MostBytes)
        {
            throw new LaunchException($"{path} must be a regular file of at most 1 MB.");
        }

        return content[..length];
    }

    /// <summary>Opens a file for reading, where a named pipe would otherwise hold the start until a writer came.</summary>
    private static FileStream OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenRead(path);
        }

        var descriptor = Open(path, OperatingSystem.IsLinux() ? LinuxNonBlocking : BsdNonBlocking);
        if (descriptor < 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
