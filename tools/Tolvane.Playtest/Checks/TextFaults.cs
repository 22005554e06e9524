using System.Text.RegularExpressions;

namespace Tolvane.Playtest;

/// <summary>Tells a text that was put together wrongly from one that a player is meant to see.</summary>
public static partial class TextFaults
{
    /// <summary>What is wrong with a label's text; null when nothing is.</summary>
    public static string? Of(string text) => text switch
    {
        _ when text.Contains("<Er:", StringComparison.Ordinal) => "a missing text",
        _ when Placeholder().IsMatch(text) => "an unfilled placeholder",
        _ when SpoiltNumber().IsMatch(text) => "a spoilt number",
        _ => null,
    };

    // Placeholders are in capitals; the tags that a label reads itself are not.
    [GeneratedRegex("<[A-Z]+[0-9]*>|<nl>")]
    private static partial Regex Placeholder();

    [GeneratedRegex("NaN|Infinity")]
    private static partial Regex SpoiltNumber();
}
