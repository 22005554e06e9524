namespace Tolvane.Game.Frame;

/// <summary>The colours, type, boxes and spacing that every screen is made of.</summary>
public static class Theme
{
    public const float Outline = 5;
    public const float Radius = 28;

    /// <summary>The room between neighbours.</summary>
    public const float Gap = 20;

    /// <summary>The room between a panel's edge and what is in it.</summary>
    public const float Margin = 36;

    public const float ButtonHeight = 120;
    public const float ButtonLip = 12;

    /// <summary>The top banner and the tab bar lie over every home page.</summary>
    public const float BannerHeight = 140;

    public const float TabBarHeight = 140;

    public static Color Ink { get; } = Color.Hex(0x22304A);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static Color Dim { get; } = Color.Hex(0x141E33).WithAlpha(0.66f);

    public static Swatch Slate { get; } = new(0x8FA0BC, 0x5B6C8C, 0x3A4A69);

    public static Swatch Grey { get; } = new(0xE6EBF2, 0xB9C3D3, 0x8D99AE);

    public static Swatch Cream { get; } = new(0xFFFDF7, 0xFFF4DC, 0xF0DDB4);

    public static Swatch Sky { get; } = new(0xDDF3FF, 0x9ADBFF, 0x62BDF2);

    public static Swatch Blue { get; } = new(0x7CC0FF, 0x3D9BF5, 0x2673CC);

    public static Swatch Teal { get; } = new(0x7FE8DC, 0x2CC5B8, 0x1A968F);

    public static Swatch Green { get; } = new(0x95E878, 0x55C645, 0x359A35);

    public static Swatch Gold { get; } = new(0xFFE680, 0xFFC531, 0xE8941A);

    public static Swatch Orange { get; } = new(0xFFBE7A, 0xFF9440, 0xD96A1E);

    public static Swatch Coral { get; } = new(0xFF9D8F, 0xFF6459, 0xD0403F);

    public static Swatch Pink { get; } = new(0xFFC4DC, 0xFF8AB8, 0xDB5C93);

    public static Swatch Violet { get; } = new(0xC9A3FF, 0x9B66F2, 0x7041C7);

    public static Swatch Wood { get; } = new(0xE3B27A, 0xC08649, 0x8F5B30);

    /// <summary>White and outlined, for anything that stands on colour or on a picture.</summary>
    public static TextStyle Outlined(float size) =>
        new(size) { Color = Color.White, Bold = true, OutlineWidth = Math.Clamp(size / 9, 3.5f, 9) };

    public static TextStyle Title { get; } = Outlined(54);

    public static TextStyle BigNumber { get; } = Outlined(72);

    public static TextStyle Number { get; } = Outlined(40);

    public static TextStyle SmallNumber { get; } = Outlined(28);

    public static TextStyle Heading { get; } = new(40) { Bold = true };

    public static TextStyle Body { get; } = new(34) { Wraps = true };

    public static TextStyle Small { get; } = new(28) { Color = Slate.Base, Wraps = true };

    /// <summary>The ground of a popup.</summary>
    public static Box Panel { get; } = Flat(Cream.Base, 44) with { Lip = 14, LipColor = Cream.Shade, Shadow = 14 };

    /// <summary>A light sheet on a panel or a page.</summary>
    public static Box Card { get; } = Flat(Cream.Light) with { Lip = 8, LipColor = Cream.Shade };

    /// <summary>A sunken area that holds a list or a picture.</summary>
    public static Box Well { get; } = new(Cream.Shade, Radius);

    /// <summary>A dark ground for an outlined number.</summary>
    public static Box Pill { get; } = new(Ink.WithAlpha(0.8f), 999);

    /// <summary>The colour of a talent of 1 to 5 stars.</summary>
    public static Swatch Rarity(int stars) => stars switch
    {
        <= 1 => Grey,
        2 => Green,
        3 => Blue,
        4 => Violet,
        _ => Gold,
    };

    public static Box Flat(Color fill, float radius = Radius) => new(fill, radius) { Outline = Ink, OutlineWidth = Outline };

    public static Box Raised(Swatch swatch, float radius = Radius, float lip = ButtonLip) =>
        Flat(swatch.Base, radius) with { Lip = lip, LipColor = swatch.Shade, Highlight = swatch.Light };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle Colored(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Wrapping(this TextStyle style) => style with { Wraps = true };
}
