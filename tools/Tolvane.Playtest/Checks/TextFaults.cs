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

    /// <summary>
    /// Whether a label offers something for endless coins: anywhere on a button that buys, or as the bare figure of a
    /// price or a reward in an offer. A rate or a stat that runs over ("∞/s", "+$∞" a cycle, "Power ∞") may truly be endless.
    /// </summary>
    /// <param name="onButton">Whether the label stands on a button that buys or takes something.</param>
    /// <param name="inOffer">Whether it stands in a popup, where prices and rewards are offered.</param>
    public static string? OfOffer(string text, bool onButton, bool inOffer) =>
        text.Contains('∞', StringComparison.Ordinal) && (onButton || (inOffer && BareFigure().IsMatch(text)))
            ? "endless coins on offer"
            : null;

    [GeneratedRegex(@"^\s*\$?∞\s*$")]
    private static partial Regex BareFigure();

    // Placeholders are in capitals; the tags that a label reads itself are not.
    [GeneratedRegex("<[A-Z]+[0-9]*>|<nl>")]
    private static partial Regex Placeholder();

    [GeneratedRegex("NaN|Infinity")]
    private static partial Regex SpoiltNumber();
}
