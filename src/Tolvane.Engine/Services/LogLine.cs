using System.Buffers;
using System.Globalization;
using System.Text;

namespace Tolvane.Engine;

/// <summary>
/// Keeps each line of the log on its one line. A line may quote what came from outside the game, such as a key of a
/// synced snapshot, a path or the system's message, and a line break or a terminal's control code in it could otherwise
/// start a line of its own that reads as the game's.
/// </summary>
public static class LogLine
{
    /// <summary>Every control character, and the separators that some viewers break a line at.</summary>
    private static readonly SearchValues<char> Breaking = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Select(code => (char)code), .. Enumerable.Range(0x7F, 0x21).Select(code => (char)code),
            '\u2028', '\u2029']);

    /// <summary>The text with each control character written out, as <c>\n</c> or <c>\u001B</c>; itself when none.</summary>
    public static string Escape(string text)
    {
        var first = text.AsSpan().IndexOfAny(Breaking);
        if (first < 0)
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 16).Append(text, 0, first);
        foreach (var character in text.AsSpan(first))
        {
            _ = character switch
            {
                '\n' => escaped.Append("\\n"),
                '\r' => escaped.Append("\\r"),
                '\t' => escaped.Append("\\t"),
                _ when Breaking.Contains(character) => escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}"),
                _ => escaped.Append(character),
            };
        }

        return escaped.ToString();
    }
}
