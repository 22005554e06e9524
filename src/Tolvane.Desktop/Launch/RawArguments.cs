using System.Text;
using System.Text.Unicode;

namespace Tolvane.Desktop;

/// <summary>
/// The command line as the system handed it over, in bytes. The runtime reads every argument as UTF-8 and puts U+FFFD
/// in place of each byte that is none, so a folder whose name is not UTF-8 would arrive as the name of another folder:
/// the game would make that one and begin a new company there, never reading the player's. The replacement character
/// can also be part of a real name, so only the bytes tell the two apart.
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
        !OperatingSystem.IsWindows() && value.Contains(Replacement) && !IsSpelledOut(value, Read());

    /// <summary>
    /// Whether one of the arguments, given in bytes, is that text in UTF-8, alone or as the value after an option's
    /// <c>=</c> or <c>:</c>.
    /// </summary>
    internal static bool IsSpelledOut(string value, IEnumerable<byte[]> arguments) => arguments
        .Where(bytes => Utf8.IsValid(bytes))
        .Select(bytes => Encoding.UTF8.GetString(bytes))
        .Any(argument => argument == value || argument.EndsWith($"={value}", StringComparison.Ordinal)
            || argument.EndsWith($":{value}", StringComparison.Ordinal));

    /// <summary>The arguments of this process, each in the bytes that it came in; none where the system does not tell.</summary>
    private static IEnumerable<byte[]> Read()
    {
        byte[] all;
        try
        {
            all = File.ReadAllBytes("/proc/self/cmdline");
        }
        catch (Exception error) when (error.IsFileError())
        {
            return [];
        }

        // Each argument ends with a zero byte.
        var arguments = new List<byte[]>();
        for (var start = 0; start < all.Length;)
        {
            var end = Array.IndexOf(all, (byte)0, start) is var zero and >= 0 ? zero : all.Length;
            arguments.Add(all[start..end]);
            start = end + 1;
        }

        return arguments;
    }
}
