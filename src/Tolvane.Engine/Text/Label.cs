namespace Tolvane.Engine;

/// <summary>
/// Shows a text, as large as its style asks and its rectangle allows. The text may hold line feeds and the tags
/// <c>br</c>, <c>size=40</c> and <c>color=gold</c> or <c>color=#FFC531</c>. Nothing is laid out until it is drawn or measured.
/// </summary>
public class Label(Place place, TextStyle style, string text = "") : Node(place)
{
    private string _text = text;
    private TextPicture? _picture;
    private (TextRequest Request, Vector2 Size) _measured;

    public virtual string Text
    {
        get => _text;
        set => _text = value;
    }

    /// <summary>Setting it also sets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = style;

    /// <summary>The colour of the letters. Its alpha fades the outline too.</summary>
    public Color Color { get; set; } = style.Color;

    public Font Font { get; set; } = Font.Default;

    /// <summary>Multiplies the style's sizes, for a font that looks larger than others.</summary>
    public float FontScale { get; set; } = 1;

    /// <summary>The room that the text takes at its full size; a wrapping label keeps to its own width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var keepsWidth = Style.Wraps && Get<LabelFitter>()?.Axis != Axis.Horizontal;
            var request = Request with { Room = new(keepsWidth ? Size.X : float.PositiveInfinity, 0) };
            if (request != _measured.Request)
            {
                _measured = (request, Typesetter.Shared.Measure(request));
            }

            return _measured.Size;
        }
    }

    /// <summary>Whether the text does not fit even at its smallest size. It then runs over the edge or splits a word.</summary>
    public bool IsClipped => Picture.Block.IsClipped;

    /// <summary>Whether some character shows as a box, because the machine has no font for it.</summary>
    public bool HasMissingGlyph => Picture.Glyphs.Exists(glyph => glyph.Id == 0);

    /// <summary>Where the lines of text lie, in the node's own space, as the label's alignment puts them.</summary>
    public Rect TextBounds
    {
        get
        {
            var block = Picture.Block;
            var shares = new Vector2(Style.Align.Share(), 1 - Style.VerticalAlign.Share());
            var min = Bounds.Min + (Size - block.Size) * shares;
            return new(min, min + block.Size);
        }
    }

    internal TextPicture Picture
    {
        get
        {
            (_picture ??= new()).Update(Request, Color with { A = 255 });
            return _picture;
        }
    }

    private TextRequest Request => new(_text, Style, Font, FontScale, Size);

    /// <summary>The indexes at which this label would wrap a text, given a room whose sides may be infinite.</summary>
    public IReadOnlyList<int> WrapPoints(string text, Vector2 room) =>
        Typesetter.Shared.WrapPoints(Request with { Text = text, Room = room });

    protected internal override void Draw(Painter painter)
    {
        if (_text.Length == 0 || !painter.IsVisible(Bounds.Inflate(Style.Size)))
        {
            return;
        }

        var picture = Picture;
        var block = picture.Block;

        // A whole number of pixels, so that the letters are not stretched to fill the last one.
        var pixels = (block.Size + new Vector2(2 * block.Overhang)) * painter.PixelScale;
        var size = new Vector2(MathF.Ceiling(pixels.X), MathF.Ceiling(pixels.Y)) / painter.PixelScale;
        painter.Draw(picture, Rect.Around(TextBounds.Center, size), Color.White with { A = Color.A });
    }
}
