/*
 * Keeps one label's typeset glyphs and paints them with Skia. Update compares the request and the
 * colour with those it holds, has the text set again only for a new request, and raises Version
 * after either change. Paint gathers the glyphs into blobs, draws them and disposes of them. The
 * builder, the pen and the blob list are static and shared by all pictures, so one Paint has to
 * end before another begins.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>A label's text as a picture. It is set and painted again only when something about it has changed.</summary>
internal sealed class TextPicture : Picture
{
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly List<(SKTextBlob Blob, Glyph First)> Stretches = [];

    private TextRequest _request;
    private Color _color;

    public List<Glyph> Glyphs { get; } = [];

    public TextBlock Block { get; private set; }

    public void Update(in TextRequest request, Color color)
    {
        if (request != _request)
        {
            Block = Typesetter.Shared.Set(request, Glyphs);
            _request = request;
            Version++;
        }

        // A new colour leaves the glyphs where they are, because Paint works out their final
        // colours.
        if (color != _color)
        {
            _color = color;
            Version++;
        }
    }

    /// <summary>Paints the block in the middle of the size, without stretching it.</summary>
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var margin = (size - Block.Size) / 2;
        canvas.Translate(margin.X, margin.Y);
        BuildStretches();

        // All outlines go first, so that none covers a neighbouring letter.
        if (Block.OutlineWidth > 0)
        {
            foreach (var (blob, _) in Stretches)
            {
                // The stroke is centred on the letter's edge and half of it falls inside, so an
                // outline of 3 needs a stroke of 6.
                Draw(canvas, blob, _request.Style.OutlineColor, 2 * Block.OutlineWidth);
            }
        }

        foreach (var (blob, first) in Stretches)
        {
            // Thickening is a share of the size: 0.02 at size 50 gives a stroke of 1.
            Draw(canvas, blob, first.Color?.Within(_color) ?? _color, first.Face.Thickening * first.Size);
            blob.Dispose();
        }
    }

    private static void Draw(SKCanvas canvas, SKTextBlob blob, Color color, float strokeWidth)
    {
        Pen.Color = color;
        Pen.Style = strokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Pen.StrokeWidth = strokeWidth;
        canvas.DrawText(blob, 0, 0, Pen);
    }

    private void BuildStretches()
    {
        Stretches.Clear();
        for (var rest = CollectionsMarshal.AsSpan(Glyphs); !rest.IsEmpty;)
        {
            var first = rest[0];
            var length = 1;
            // A blob is drawn with one font and one colour, so a change of face, size or tag
            // colour starts another.
            while (length < rest.Length && rest[length].IsDrawnLike(first))
            {
                length++;
            }

            // The face lends out one font object and resizes it at each call, so it is used at
            // once and not kept.
            var run = Builder.AllocateRawPositionedRun(first.Face.At(first.Size), length);
            for (var i = 0; i < length; i++)
            {
                run.Glyphs[i] = rest[i].Id;
                run.Positions[i] = new(rest[i].Position.X, rest[i].Position.Y);
            }

            if (Builder.Build() is { } blob)
            {
                Stretches.Add((blob, first));
            }

            rest = rest[length..];
        }
    }
}
