using SkiaSharp;

namespace Tolvane.Game.Frame;

/// <summary>A person put together from the kit. The kit's pieces are drawn on a sheet twice the size of a figure.</summary>
internal abstract class PersonPicture(Look look, Pose pose) : Picture
{
    /// <summary>The part of the kit's sheet that the picture shows.</summary>
    protected abstract SKRect View { get; }

    public override void Prepare()
    {
        foreach (var piece in look.Pieces)
        {
            Wardrobe.ShapesOf(piece);
        }
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / View.Width, size.Y / View.Height);
        canvas.Translate(-View.Left, -View.Top);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        SetScene(canvas, paint);
        foreach (var layer in look.Pieces.SelectMany(Wardrobe.ShapesOf).GroupBy(shape => shape.Layer).OrderBy(layer => layer.Key))
        {
            foreach (var place in pose.Place(layer.Key))
            {
                canvas.Save();
                canvas.Concat(place);
                foreach (var shape in layer)
                {
                    shape.Paint(canvas, paint, look);
                }

                canvas.Restore();
            }
        }
    }

    /// <summary>Readies the canvas, in the kit's units, before the person is drawn.</summary>
    protected abstract void SetScene(SKCanvas canvas, SKPaint paint);
}
