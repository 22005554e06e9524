using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tolvane.Game.State;

/// <summary>
/// The text of the game's JSON. It is not quite the standard library's: numbers keep 15 digits, NaN and the infinities
/// are bare words, and letters beyond ASCII are not escaped.
/// </summary>
public static partial class JsonText
{
    // The depth limit keeps the recursive readers clear of a stack overflow, which no caller could catch.
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 64, AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not JSON, is nested too deeply or repeats a name.</exception>
    public static JsonNode? Parse(string text)
    {
        // The parser refuses the bare words; quoted, they read as the same numbers.
        var standard = StringOrBareWord().Replace(text, match => match.ValueSpan[0] == '"' ? match.Value : $"\"{match.Value}\"");
        return JsonNode.Parse(standard, documentOptions: Options);
    }

    /// <summary>The compact text of a tree; with <paramref name="asciiOnly"/>, other characters are written as escapes.</summary>
    public static string Write(JsonNode? node, bool asciiOnly = false)
    {
        var text = new StringBuilder();
        Append(text, node, asciiOnly);
        return text.ToString();
    }

    private static void Append(StringBuilder text, JsonNode? node, bool asciiOnly)
    {
        switch (node)
        {
            case JsonObject members:
                text.Append('{');
                foreach (var (index, (name, value)) in members.Index())
                {
                    AppendQuoted(text.Append(index > 0 ? "," : ""), name, asciiOnly);
                    Append(text.Append(':'), value, asciiOnly);
                }

                text.Append('}');
                break;
            case JsonArray elements:
                text.Append('[');
                foreach (var (index, element) in elements.Index())
                {
                    Append(text.Append(index > 0 ? "," : ""), element, asciiOnly);
                }

                text.Append(']');
                break;
            case JsonValue when node.GetValueKind() == JsonValueKind.String:
                AppendQuoted(text, node.ToString(), asciiOnly);
                break;
            case JsonValue when node.GetValueKind() == JsonValueKind.Number:
                text.Append(JsonCoercion.Invariant.Text(node));
                break;
            default:
                text.Append(node?.ToJsonString() ?? "null");
                break;
        }
    }

    private static void AppendQuoted(StringBuilder text, string value, bool asciiOnly)
    {
        text.Append('"');
        Span<char> units = stackalloc char[2];

        // By runes, so that half a surrogate pair becomes U+FFFD instead of text that cannot be read back.
        foreach (var rune in value.EnumerateRunes())
        {
            foreach (var unit in units[..rune.EncodeToUtf16(units)])
            {
                _ = unit switch
                {
                    '"' or '\\' => text.Append('\\').Append(unit),
                    '\n' => text.Append(@"\n"),
                    '\r' => text.Append(@"\r"),
                    '\t' => text.Append(@"\t"),
                    '\b' => text.Append(@"\b"),
                    '\f' => text.Append(@"\f"),
                    _ when unit < ' ' || (asciiOnly && !rune.IsAscii) =>
                        text.Append(CultureInfo.InvariantCulture, $@"\u{(int)unit:X4}"),
                    _ => text.Append(unit),
                };
            }
        }

        text.Append('"');
    }

    [GeneratedRegex("""
        "(?>[^"\\]+|\\.)*"?|NaN|-?Infinity
        """)]
    private static partial Regex StringOrBareWord();
}
