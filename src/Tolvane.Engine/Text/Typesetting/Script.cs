namespace Tolvane.Engine;

/// <summary>The writing systems that need a font, a direction or line breaks of their own.</summary>
internal enum Script
{
    Other,
    Arabic,
    Thai,
    Hangul,
    Kana,

    /// <summary>Chinese characters, with the full-width punctuation that goes with them.</summary>
    Han,
}
