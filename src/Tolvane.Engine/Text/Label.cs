using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Shows a text, as large as its style asks and its rectangle allows.</summary>
public class Label(Place place, TextStyle style, string text = "") : Node(place)
{
    public virtual string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>The room that the text takes at its full size; a wrapping label keeps to its own width.</summary>
    public Vector2 PreferredSize => new(Text.Length * Style.Size * 0.6f, Style.Size * 1.2f);

    /// <summary>Whether the text does not fit even at its smallest size.</summary>
    public bool IsClipped => PreferredSize.X * Style.MinSize / Style.Size > Size.X;

    public bool HasMissingGlyph => Text.Contains('\uFFFD');

    protected internal override void Draw(Painter painter)
    {
        using var font = new SKFont(SKTypeface.Default, Style.Size);
        using var paint = new SKPaint { Color = Color };
        var canvas = painter.BeginVectors();
        canvas.Scale(1, -1);
        canvas.DrawText(Text, Bounds.Center.X, Style.Size / 3 - Bounds.Center.Y, SKTextAlign.Center, font, paint);
        painter.EndVectors();
    }
}
