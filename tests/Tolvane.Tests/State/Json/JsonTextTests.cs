/*
 * Pins the exact text that JsonText writes for numbers and strings, then parses that text again,
 * so that writer and reader are held to each other. Text that is malformed or nested too deeply
 * must end in a JsonException.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Tests.State;

public sealed class JsonTextTests
{
    [Theory]
    [InlineData(0.1, "0.1")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(-0.0, "0")]
    [InlineData(999_999_999_999_999, "999999999999999")]
    [InlineData(1e15, "1E+15")]
    [InlineData(-123_456_789_012_345_678d, "-1.23456789012346E+17")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void NumbersKeepFifteenDigitsAndReadBack(double value, string text)
    {
        Assert.Equal($"[{text}]", JsonText.Write(new JsonArray(value)));
        // The second check starts from the written text, not from the double: -123456789012345678
        // has already lost digits to -1.23456789012346E+17, and it is this shorter form that must
        // come back unchanged.
        Assert.Equal(text, JsonText.Write(JsonCoercion.Invariant.Number(JsonText.Parse($"[{text}]")?[0])));
    }

    [Fact]
    public void StringsAreEscapedSparinglyAndReadBack()
    {
        const string Name = "\\\" NaN \n\r\t\b\f\u001f<é😀";

        Assert.Equal(""" "\\\" NaN \n\r\t\b\f\u001F<é😀" """.Trim(), JsonText.Write(Name));
        Assert.Equal(Name, (string?)JsonText.Parse(JsonText.Write(Name)));

        // A lone high surrogate is no valid character, so it is expected back as U+FFFD.
        var ascii = JsonText.Write(new JsonObject { [Name] = Name + '\ud800' }, asciiOnly: true);
        Assert.True(Ascii.IsValid(ascii));
        Assert.Equal(Name + '\ufffd', (string?)JsonText.Parse(ascii)?[Name]);
    }

    /// <summary>
    /// The repeated quote and backslash make one string of escaped quotes that never closes.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("""{"a":1""", 1)]
    [InlineData("""{"a":1,"a":2}""", 1)]
    [InlineData("[", 500_000)]
    [InlineData("\"\\", 500_000)]
    public void BrokenTextIsRefused(string piece, int repeats) =>
        Assert.ThrowsAny<JsonException>(() => JsonText.Parse(string.Concat(Enumerable.Repeat(piece, repeats))));
}
