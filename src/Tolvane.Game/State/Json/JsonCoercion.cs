using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Game.State;

/// <summary>Reads any JSON value as a number, a text or a flag, with number text in one culture's format.</summary>
public readonly struct JsonCoercion(CultureInfo culture)
{
    public static JsonCoercion Invariant => new(CultureInfo.InvariantCulture);

    public static JsonCoercion DeviceFormat => new(Device.Culture);

    /// <summary>A number's value or a string's text parsed; 0 for anything else.</summary>
    public double Number(JsonNode? node) => TryNumber(node, out var value) ? value : 0;

    /// <summary>
    /// A number's value or a string's text parsed, and 0 for null; false for a flag, an object, an array or text that
    /// is no number.
    /// </summary>
    public bool TryNumber(JsonNode? node, out double value)
    {
        value = 0;
        switch (node?.GetValueKind())
        {
            case null or JsonValueKind.Null:
                return true;
            case JsonValueKind.Number:
                value = node.AsValue().TryGetValue(out double number)
                    ? number
                    : double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture);
                return true;
            case JsonValueKind.String:
                return double.TryParse(node.ToString(), NumberStyles.Float, culture, out value);
            default:
                return false;
        }
    }

    public int Integer(JsonNode? node) => (int)Number(node);

    /// <summary>The words "true" and "false" in any letter case; any other text is true unless it is empty.</summary>
    public bool Flag(JsonNode? node) => bool.TryParse(Text(node), out var flag) ? flag : Text(node).Length > 0;

    /// <summary>An object or an array has the empty text.</summary>
    public string Text(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.ToString(),
        JsonValueKind.Number => TextOf(Number(node)),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        JsonValueKind.Object or JsonValueKind.Array => "",
        _ => "null",
    };

    /// <summary>A value's own text; doubles keep 15 significant digits, floats 7, and zero has no sign.</summary>
    public string TextOf(object? value) => value switch
    {
        0d or 0f => "0",
        double number => number.ToString("G15", culture),
        float number => number.ToString("G7", culture),
        _ => Convert.ToString(value, culture) ?? "",
    };

    /// <summary>Unlike the other readings, this one fails on text that is not of the type.</summary>
    public object Parse(string text, Type type) => Convert.ChangeType(text, type, culture);

    /// <summary>
    /// A value's text parsed as <see cref="Parse(string, Type)"/> does. A whole number of 64 bits is read from its own
    /// digits, which a double would round from the sixteenth on.
    /// </summary>
    public object Parse(JsonNode? node, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int64 when node is JsonValue value && value.TryGetValue(out long whole) => whole,
        TypeCode.UInt64 when node is JsonValue value && value.TryGetValue(out ulong whole) => whole,
        _ => Parse(Text(node), type),
    };
}
