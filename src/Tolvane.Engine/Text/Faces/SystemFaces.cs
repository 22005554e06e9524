using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Finds faces among the fonts installed on the machine, and remembers them: a search takes milliseconds.</summary>
internal static class SystemFaces
{
    // Brings a regular weight close to the bundled semibold that stands beside it.
    private const float RegularThickening = 0.02f;

    private static readonly Dictionary<(string Family, int Weight), FontFace> Opened = [];
    private static readonly Dictionary<(string Language, bool Bold), FontFace> ByLanguage = [];
    private static readonly Dictionary<(int CodePoint, string? Language, bool Bold), FontFace?> ByCharacter = [];

    /// <param name="eastAsianLanguage">Whose forms the characters that Chinese, Japanese and Korean share should take.</param>
    public static FontFace? Find(int codePoint, string? eastAsianLanguage, bool bold)
    {
        if (!Device.Services.HasSystemFonts)
        {
            return null;
        }

        // The families are wishes; the system may answer with any font that has the character.
        var (language, family) = Scripts.Of(codePoint) switch
        {
            Script.Arabic => ("fa", "Noto Sans Arabic"),
            Script.Thai => ("th", "Noto Sans Thai"),
            Script.Hangul => ("ko", null),
            Script.Kana => ("ja", null),
            Script.Han => (eastAsianLanguage ?? "zh-CN", null),
            _ => ((string?)null, (string?)null),
        };
        if (language is not null && ByLanguage.TryGetValue((language, bold), out var usual) && usual.Has(codePoint))
        {
            return usual;
        }

        if (!ByCharacter.TryGetValue((codePoint, language, bold), out var face))
        {
            ByCharacter[(codePoint, language, bold)] = face = Search(codePoint, language, family, bold);
            if (language is not null && face is not null)
            {
                ByLanguage.TryAdd((language, bold), face);
            }
        }

        return face;
    }

    private static FontFace? Search(int codePoint, string? language, string? family, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var typeface = SKFontManager.Default.MatchCharacter(family, style, language is null ? [] : [language], codePoint);
        if (typeface is null)
        {
            return null;
        }

        var key = (typeface.FamilyName, typeface.FontWeight);
        return Opened.GetValueOrDefault(key) ?? (Opened[key] = new FontFace(typeface, typeface.IsBold ? 0 : RegularThickening));
    }
}
