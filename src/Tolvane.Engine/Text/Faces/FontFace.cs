using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tolvane.Engine;

/// <summary>One font file in one weight, ready to shape and to draw. Faces last as long as the process.</summary>
internal sealed class FontFace
{
    private readonly SKFont _drawer;

    public FontFace(SKTypeface typeface, float thickening = 0)
    {
        Thickening = thickening;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        UnitsPerEm = face.UnitsPerEm;

        // Unhinted, so that a text is as wide at any window size as it was measured.
        _drawer = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };
    }

    public HarfBuzzSharp.Font Shaper { get; }

    public float UnitsPerEm { get; }

    /// <summary>How much wider its strokes are drawn, as a share of the size, when the file is lighter than wanted.</summary>
    public float Thickening { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The face at a size, good until the next call.</summary>
    public SKFont At(float size)
    {
        _drawer.Size = size;
        return _drawer;
    }
}
