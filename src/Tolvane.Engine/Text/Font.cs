namespace Tolvane.Engine;

/// <summary>The bundled typeface, with the system's fonts for the letters that it lacks.</summary>
/// <param name="Language">
/// A tag such as "ja" or "zh-TW" that chooses among the system's fonts, since Chinese, Japanese and Korean draw the same
/// characters differently.
/// </param>
public sealed record Font(string Name, string? Language = null)
{
    public static Font Default { get; } = new("Inter");

    /// <summary>Whether this machine has a letter for every character of a text.</summary>
    public bool CanShow(string text) => text.EnumerateRunes().All(rune => FaceFor(rune.Value, bold: false).Has(rune.Value));

    /// <summary>The face to draw a character with; the bundled one, which draws a box, when no face has it.</summary>
    internal FontFace FaceFor(int codePoint, bool bold)
    {
        var bundled = bold ? BundledFaces.Bold : BundledFaces.Regular;
        return bundled.Has(codePoint) ? bundled : SystemFaces.Find(codePoint, Language, bold) ?? bundled;
    }
}
