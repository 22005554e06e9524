namespace Tolvane.Engine;

/// <summary>Shows a picture. One with a shape of its own is fitted inside the rectangle; a box fills it.</summary>
public class Image(Place place, Picture? picture = null) : Node(place)
{
    public Image(Place place, string path)
        : this(place, Pictures.Load(path))
    {
    }

    /// <summary>A plain rectangle of colour.</summary>
    public Image(Place place, Color color)
        : this(place, Pictures.Solid) => Tint = color;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the picture covers the rectangle even if that changes its proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>The share of the picture that shows, from the left or from the bottom.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public Axis FillAxis { get; set; }

    /// <summary>When false the picture is left out, while the node and its children carry on.</summary>
    public bool ShowsPicture { get; set; } = true;

    /// <summary>The rectangle that the whole picture is drawn over, in the node's own space.</summary>
    public Rect DrawnArea
    {
        get
        {
            var natural = Picture?.NaturalSize ?? Vector2.Zero;
            return Stretches || natural == Vector2.Zero
                ? Bounds
                : Rect.Around(Bounds.Center, natural * Math.Min(Size.X / natural.X, Size.Y / natural.Y));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (!ShowsPicture || Picture is not { } shown || FillAmount == 0 || !painter.IsVisible(Bounds.Inflate(shown.Bleed)))
        {
            return;
        }

        var area = DrawnArea;
        if (FillAmount == 1)
        {
            painter.Draw(shown, area, Tint);
            return;
        }

        var share = FillAxis == Axis.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        using var mask = painter.Mask(area with { Max = area.Min + area.Size * share });
        painter.Draw(shown, area, Tint);
    }
}
