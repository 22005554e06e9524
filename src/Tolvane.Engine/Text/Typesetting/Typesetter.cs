using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Sets a text in lines, as large as fits. All labels share one, so that a change of text makes no garbage.</summary>
internal sealed class Typesetter
{
    // As shares of the type size.
    private const float LineHeight = 1.22f;
    private const float StackedLineHeight = 1.42f;
    private const float CapitalHeight = 0.73f;

    private const float Tolerance = 0.05f;

    private readonly Markup _markup = new();
    private readonly Shaper _shaper = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextRequest _request;
    private bool _isRightToLeft;
    private float _lineHeight;
    private float _smallestSize;

    public static Typesetter Shared { get; } = new();

    /// <summary>The room that a text takes at its full size, with its outline.</summary>
    public Vector2 Measure(in TextRequest request)
    {
        Prepare(request);
        return BreakAt(request.Scale);
    }

    /// <summary>The indexes in the text at which wrapping starts a new line.</summary>
    public List<int> WrapPoints(in TextRequest request)
    {
        Prepare(request);
        Shrink();
        var wrapped = _lines.Skip(1).Where(line => _letters[line.Start - 1].Char != '\n');
        return [.. wrapped.Select(line => _letters[line.Start].SourceIndex)];
    }

    /// <summary>Fills a list with the glyphs of a text, placed from the top left corner of the block that they make.</summary>
    public TextBlock Set(in TextRequest request, List<Glyph> glyphs)
    {
        Prepare(request);
        var (scale, size, fits) = Shrink();
        var outline = request.Style.OutlineWidth * scale;

        // The lines of a paragraph that is read from the right start at the right.
        var isMirrored = _isRightToLeft && request.Style is { Wraps: true, Align: TextAlign.Left };
        var align = isMirrored ? TextAlign.Right : request.Style.Align;
        var (top, largest) = (outline, 0f);
        glyphs.Clear();
        foreach (var line in _lines)
        {
            var em = line.Size * scale;
            var left = outline + (size.X - 2 * outline - line.Width * scale) * align.Share();
            PlaceLine(line, new(left, top + em * (_lineHeight + CapitalHeight) / 2), scale, glyphs);
            top += em * _lineHeight;
            largest = Math.Max(largest, em);
        }

        return new(size, outline, Overhang: largest * (_lineHeight - 1), IsClipped: !fits);
    }

    private void Prepare(in TextRequest request)
    {
        _request = request;
        _markup.Read(request.Text, request.Style.Size, _letters);
        var letters = CollectionsMarshal.AsSpan(_letters);
        _isRightToLeft = Direction.Resolve(letters);
        _shaper.Shape(letters, request.Font, request.Style.Bold);
        (_lineHeight, _smallestSize) = (LineHeight, request.Style.Size);
        foreach (ref var letter in letters)
        {
            _smallestSize = Math.Min(_smallestSize, letter.Size);
            _lineHeight = letter.Script is Script.Thai or Script.Arabic ? StackedLineHeight : _lineHeight;
        }
    }

    // In whole steps of size, so that labels share the glyphs that were rasterised for each other.
    private (float Scale, Vector2 Size, bool Fits) Shrink()
    {
        var style = _request.Style;
        var least = style.Size * Math.Clamp(style.MinSize / _smallestSize, 0.1f, 1);
        for (var typeSize = style.Size; ; typeSize = Math.Max(least, typeSize - 1))
        {
            var scale = _request.Scale * typeSize / style.Size;
            var size = BreakAt(scale);

            // The outline and the air above the first line and below the last may stand out of the room.
            var air = _lines is [var first, ..] ? (first.Size + _lines[^1].Size) / 2 * (_lineHeight - 1) : 0;
            var height = size.Y - (air + 2 * style.OutlineWidth) * scale;
            var excess = Math.Max(size.X - _request.Room.X, height - _request.Room.Y);
            var fits = _lines.Count == 0 || (excess <= Tolerance && !_lines.Exists(line => line.SplitsWord));
            if (fits || typeSize <= least)
            {
                return (scale, size, fits);
            }
        }
    }

    private Vector2 BreakAt(float scale)
    {
        var outlines = 2 * _request.Style.OutlineWidth;
        var width = _request.Style.Wraps ? (_request.Room.X + Tolerance / 2) / scale - outlines : float.PositiveInfinity;
        LineBreaker.Break(CollectionsMarshal.AsSpan(_letters), width, _lines);
        var size = Vector2.Zero;
        foreach (var line in _lines)
        {
            size = new(Math.Max(size.X, line.Width), size.Y + line.Size * _lineHeight);
        }

        return _lines.Count == 0 ? size : (size + new Vector2(outlines)) * scale;
    }

    private void PlaceLine(Line line, Vector2 origin, float scale, List<Glyph> glyphs)
    {
        var letters = CollectionsMarshal.AsSpan(_letters)[line.Start..line.End];
        if (_isRightToLeft)
        {
            Direction.ToVisualOrder(letters);
        }

        foreach (ref var letter in letters)
        {
            foreach (var glyph in CollectionsMarshal.AsSpan(_shaper.Glyphs).Slice(letter.FirstGlyph, letter.GlyphCount))
            {
                glyphs.Add(glyph with { Position = origin + glyph.Position * scale, Size = glyph.Size * scale });
            }

            origin.X += letter.Advance * scale;
        }
    }
}
