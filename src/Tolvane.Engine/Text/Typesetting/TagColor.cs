using System.Globalization;

namespace Tolvane.Engine;

/// <summary>The colour that a tag asks for. A name has two shades, so that it reads on any ground.</summary>
internal sealed record TagColor(Color InDarkText, Color InLightText)
{
    private static readonly (string[] Names, TagColor Color)[] Palette =
    [
        (["gold", "yellow"], Shades(0xC77700, 0xFFD84D)),
        (["orange"], Shades(0xD96A1E, 0xFFBE7A)),
        (["coral", "red"], Shades(0xD0403F, 0xFF9D8F)),
        (["pink"], Shades(0xDB5C93, 0xFFC4DC)),
        (["violet", "purple"], Shades(0x7041C7, 0xC9A3FF)),
        (["blue"], Shades(0x2673CC, 0x7CC0FF)),
        (["teal"], Shades(0x1A968F, 0x7FE8DC)),
        (["green"], Shades(0x2E8B2E, 0x95E878)),
        (["grey"], Shades(0x5B6C8C, 0xB9C3D3)),
        (["ink", "black"], Shades(0x22304A, 0x22304A)),
        (["white"], Shades(0xFFFFFF, 0xFFFFFF)),
    ];

    /// <summary>Reads a name, "#RRGGBB" or "#RRGGBBAA"; null for anything else.</summary>
    public static TagColor? Parse(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var number))
        {
            var exact = digits.Length == 6 ? Color.Hex(number) : Color.Hex(number >> 8) with { A = (byte)number };
            return new(exact, exact);
        }

        foreach (var (names, color) in Palette)
        {
            foreach (var name in names)
            {
                if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
                {
                    return color;
                }
            }
        }

        return null;
    }

    /// <summary>The shade for a text whose own colour is given; light text is taken to stand on a dark ground.</summary>
    public Color Within(Color text) => 0.3f * text.R + 0.6f * text.G + 0.1f * text.B > 150 ? InLightText : InDarkText;

    private static TagColor Shades(uint dark, uint light) => new(Color.Hex(dark), Color.Hex(light));
}
