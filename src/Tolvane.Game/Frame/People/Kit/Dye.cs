/*
 * Holds three tones of one colour, so that a kit piece can be shaded in whatever dye its wearer
 * has. Wardrobe picks the tone by name: with Coral as MainColor, main.light paints 0xFF9D8F, main
 * 0xFF6459 and main.shade 0xD0403F. The values carry no alpha, which is added when the colour is
 * made.
 */
namespace Tolvane.Game.Frame;

/// <summary>A colour of the palette with its highlight and shade, each as <c>0xRRGGBB</c>.</summary>
internal sealed record Dye(uint Light, uint Base, uint Shade)
{
    public static readonly Dye Blue = new(0x7CC0FF, 0x3D9BF5, 0x2673CC);
    public static readonly Dye Coral = new(0xFF9D8F, 0xFF6459, 0xD0403F);
    public static readonly Dye Cream = new(0xFFFDF7, 0xFFF4DC, 0xF0DDB4);
    public static readonly Dye Gold = new(0xFFE680, 0xFFC531, 0xE8941A);
    public static readonly Dye Green = new(0x95E878, 0x55C645, 0x359A35);
    public static readonly Dye Grey = new(0xE6EBF2, 0xB9C3D3, 0x8D99AE);
    public static readonly Dye Navy = new(0x5B6C8C, 0x3A4A69, 0x2C3A57);
    public static readonly Dye Orange = new(0xFFBE7A, 0xFF9440, 0xD96A1E);
    public static readonly Dye Pink = new(0xFFC4DC, 0xFF8AB8, 0xDB5C93);
    public static readonly Dye Sky = new(0xDDF3FF, 0x9ADBFF, 0x62BDF2);
    /// <summary>
    /// One step lighter than Navy: its Base and Shade equal Navy's Light and Base.
    /// </summary>
    public static readonly Dye Slate = new(0x8FA0BC, 0x5B6C8C, 0x3A4A69);
    public static readonly Dye Teal = new(0x7FE8DC, 0x2CC5B8, 0x1A968F);
    public static readonly Dye Violet = new(0xC9A3FF, 0x9B66F2, 0x7041C7);
    public static readonly Dye White = new(0xFFFFFF, 0xFFFDF7, 0xD9E0EC);
    public static readonly Dye Wood = new(0xE3B27A, 0xC08649, 0x8F5B30);
}
