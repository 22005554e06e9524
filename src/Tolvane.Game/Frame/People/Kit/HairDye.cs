namespace Tolvane.Game.Frame;

/// <summary>The natural hair colours. Any other <see cref="Dye"/> serves for dyed hair and head wraps.</summary>
internal static class HairDye
{
    public static readonly Dye Black = new(0x66739A, 0x3B4263, 0x2B304D);
    public static readonly Dye Brown = new(0xA9744A, 0x7D4F2E, 0x5E3920);
    public static readonly Dye Auburn = new(0xD9714F, 0xAD4630, 0x852F22);
    public static readonly Dye Ginger = new(0xFFB066, 0xF2812F, 0xC95E1A);
    public static readonly Dye Blond = new(0xFFF0A8, 0xFAD35E, 0xDDA32E);
    public static readonly Dye Silver = new(0xE6EBF2, 0xB9C3D3, 0x8D99AE);
    public static readonly Dye White = new(0xFFFFFF, 0xF1F4FA, 0xC5CEDE);
}
