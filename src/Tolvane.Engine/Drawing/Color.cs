/*
 * Holds a colour as four bytes and converts implicitly to SkiaSharp's type, so it can be given
 * straight to a paint.
 */
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Channels mix without weighting by alpha, so halfway from Clear to White is 128 in all four.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) =>
        new(Mix(from.R, to.R, share), Mix(from.G, to.G, share), Mix(from.B, to.B, share), Mix(from.A, to.A, share));

    /// <summary>
    /// Replaces the alpha; a caller that wants to keep the old one multiplies it in first, as
    /// Painter does.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = Mix(0, 255, alpha) };

    private static byte Mix(byte from, byte to, float share) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(share, 0, 1)));
}
