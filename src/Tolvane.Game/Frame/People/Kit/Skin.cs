/*
 * Supplies dyes that can serve as a look's SkinColor; from each tone to the next, red, green and
 * blue of Base all fall, which keeps the order.
 */
namespace Tolvane.Game.Frame;

/// <summary>The skin tones, from light to dark.</summary>
internal static class Skin
{
    public static readonly Dye Fair = new(0xFFF0E3, 0xFFDFC6, 0xF5BFA0);
    public static readonly Dye Peach = new(0xFFE0C2, 0xFBC9A0, 0xEBA87C);
    public static readonly Dye Golden = new(0xFCE0B0, 0xF3C88E, 0xDDA667);
    public static readonly Dye Tan = new(0xEDBB8A, 0xDDA06B, 0xC2824F);
    public static readonly Dye Brown = new(0xCF9463, 0xB5774A, 0x985E38);
    public static readonly Dye Deep = new(0xA8714C, 0x8C5838, 0x71432A);
}
