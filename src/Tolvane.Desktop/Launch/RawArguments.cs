using System.Text;
using System.Text.Unicode;

namespace Tolvane.Desktop;

/// <summary>
/// The command line and the environment as the system handed them over, in bytes. The runtime reads every argument and
/// variable as UTF-8 and puts U+FFFD in place of each byte that is none, so a folder whose name is not UTF-8 would
/// arrive as the name of another folder: the game would make that one and begin a new company there, never reading the
/// player's. The replacement character can also be part of a real name, so only the bytes tell the two apart.
/// </summary>
internal static class RawArguments
{
    private const char Replacement = '\uFFFD';

    /// <summary>
    /// Whether a path of the command line stands for bytes that were no UTF-8: it holds the replacement character, and
    /// no argument spelled that out. Without a record of the bytes, as on macOS, the character counts as a misread
    /// byte; Windows hands the arguments over as text, and nothing there is misread.
    /// </summary>
    public static bool IsMisread(string value) =>
        !OperatingSystem.IsWindows() && value.Contains(Replacement) && !IsSpelledOut(value, Read("cmdline") ?? []);

    /// <summary>
    /// Whether a path made from the environment, as the default data folder is from HOME or XDG_DATA_HOME, stands for
    /// bytes that were no UTF-8: it holds the replacement character, and one of those variables is no UTF-8. Without a
    /// record of the bytes the character counts as a misread byte, as on the command line.
    /// </summary>
    public static bool IsMisreadFromEnvironment(string value, params string[] names) =>
        !OperatingSystem.IsWindows() && value.Contains(Replacement)
        && (Read("environ") is not { } variables || HasMisread(variables, names));

    /// <summary>Whether one of the variables of those names, each given in bytes as NAME=value, is no UTF-8.</summary>
    internal static bool HasMisread(IEnumerable<byte[]> variables, string[] names) => variables
        .Where(bytes => !Utf8.IsValid(bytes))
        .Any(bytes => names.Any(name => bytes.AsSpan().StartsWith(Encoding.ASCII.GetBytes(name + "="))));

    /// <summary>
    /// Whether one of the arguments, given in bytes, is that text in UTF-8, alone or as the value after an option's
    /// <c>=</c> or <c>:</c>.
    /// </summary>
    internal static bool IsSpelledOut(string value, IEnumerable<byte[]> arguments) => arguments
        .Where(bytes => Utf8.IsValid(bytes))
        .Select(bytes => Encoding.UTF8.GetString(bytes))
        .Any(argument => argument == value || argument.EndsWith($"={value}", StringComparison.Ordinal)
            || argument.EndsWith($":{value}", StringComparison.Ordinal));

    /// <summary>
    /// The arguments or the variables of this process, each in the bytes that it came in; null where the system does not
    /// tell.
    /// </summary>
    private static List<byte[]>? Read(string record)
    {
        byte[] all;
        try
        {
            all = File.ReadAllBytes($"/proc/self/{record}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }

        // Each ends with a zero byte.
        var entries = new List<byte[]>();
        for (var start = 0; start < all.Length;)
        {
            var end = Array.IndexOf(all, (byte)0, start) is var zero and >= 0 ? zero : all.Length;
            entries.Add(all[start..end]);
            start = end + 1;
        }

        return entries;
    }
}
