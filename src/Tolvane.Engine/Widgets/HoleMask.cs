using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>A sheet of colour with one rounded hole, through which the pointer also passes.</summary>
public class HoleMask(Place place, Color color) : Node(place)
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };
    private static readonly SKRoundRect Outer = new();
    private static readonly SKRoundRect Inner = new();

    /// <summary>The hole, in this node's space; an empty one leaves the sheet whole.</summary>
    public Rect Hole { get; set; }

    /// <summary>Half the side of a square hole makes it a circle.</summary>
    public float CornerRadius { get; set; }

    protected internal override bool Covers(Vector2 localPoint) => base.Covers(localPoint) && !Hole.Contains(localPoint);

    protected internal override void Draw(Painter painter)
    {
        // The outer shape must hold the inner one, even when the hole reaches beyond the sheet.
        using var mask = painter.Mask(Bounds);
        var hole = new SKRect(Hole.Min.X, Hole.Min.Y, Hole.Max.X, Hole.Max.Y);
        var sheet = new SKRect(Bounds.Min.X, Bounds.Min.Y, Bounds.Max.X, Bounds.Max.Y);
        Outer.SetRect(SKRect.Inflate(SKRect.Union(sheet, hole), 1, 1));
        Inner.SetRect(hole, CornerRadius, CornerRadius);
        Paint.Color = color.WithAlpha(painter.Alpha * color.A / 255);
        painter.BeginVectors().DrawRoundRectDifference(Outer, Inner, Paint);
        painter.EndVectors();
    }
}
