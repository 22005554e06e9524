using System.Globalization;

namespace Tolvane.Engine;

/// <summary>One character of a text on its way to the screen. Each stage of typesetting fills in its share.</summary>
internal record struct Letter(int CodePoint, int SourceIndex, float Size, TagColor? Color)
{
    public readonly Script Script => Scripts.Of(CodePoint);

    /// <summary>The character for comparing with others; one beyond the basic plane matches none of them.</summary>
    public readonly char Char => (char)Math.Min(CodePoint, char.MaxValue);

    public readonly UnicodeCategory Category => CharUnicodeInfo.GetUnicodeCategory(CodePoint);

    /// <summary>Whether it only modifies the character before it, as an accent or a joiner does.</summary>
    public readonly bool IsAttached =>
        Category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    public readonly bool IsSpace => Char is ' ' or '\n' or '\u200B' or '\u3000';

    public bool IsRightToLeft { get; set; }

    /// <summary>Its glyphs in the shaper's list. The first letter of a cluster holds those of the whole cluster.</summary>
    public int FirstGlyph { get; set; }

    public int GlyphCount { get; set; }

    public float Advance { get; set; }
}
