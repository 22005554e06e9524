/*
 * Keeps rasterised pictures between frames, each under a key of picture, pixel size, tint and
 * mirroring. A frame calls BeginFrame, then Get for its pictures, then EndFrame: Get serves a
 * stored image or makes one and charges the time to the frame's allowance, and EndFrame evicts by
 * age. The cache owns the images, so dropping an entry disposes its image.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Pictures as pixels, at the sizes and tints they were last drawn with. What goes unused is dropped.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>
    /// Seven screens of four-byte pixels: at 1920 by 1080 the budget is about 58 million bytes.
    /// </summary>
    private const long BytesPerScreenPixel = 28;
    private const int SweepInterval = 120;
    private const int IdleFramesKept = 3600;

    private readonly Dictionary<Key, Entry> _entries = [];
    private long _bytes;
    private long _frame;
    private TimeSpan _timeLeft;

    public void BeginFrame(TimeSpan allowance) => _timeLeft = allowance;

    /// <summary>A picture's pixels; null when they may wait and this frame has used up its allowance for making them.</summary>
    public SKImage? Get(in Key key, Vector2 size, float pixelScale, bool mayWait)
    {
        if (!_entries.TryGetValue(key, out var entry) || entry.Version != key.Picture.Version)
        {
            // Checked before the work, so one picture may overrun: with 5 ms allowed and 7 ms
            // spent, 2 ms are owed and the next that may wait gets null.
            if (mayWait && _timeLeft < TimeSpan.Zero)
            {
                return null;
            }

            var start = Stopwatch.GetTimestamp();
            Drop(key);
            entry = new Entry(Rasterise(key, size, pixelScale), key.Picture.Version);
            _entries[key] = entry;
            _bytes += entry.Bytes;
            _timeLeft -= Stopwatch.GetElapsedTime(start);
        }

        entry.LastFrame = _frame;
        return entry.Image;
    }

    /// <summary>Ends a frame. Over the budget, the longest unused pictures go first; those on screen always stay.</summary>
    public void EndFrame(long screenPixels)
    {
        if (_frame % SweepInterval == 0)
        {
            DropUnusedFor(IdleFramesKept);
        }

        // The age limit halves from 1800 frames down to 1 until the total fits. An entry used in
        // this frame has age 0, so even the last pass keeps it.
        for (var frames = IdleFramesKept / 2; frames > 0 && _bytes > screenPixels * BytesPerScreenPixel; frames /= 2)
        {
            DropUnusedFor(frames);
        }

        _frame++;
    }

    public void Dispose() => DropUnusedFor(0);

    private static SKImage Rasterise(in Key key, Vector2 size, float pixelScale)
    {
        var margin = Margin(key.Picture, pixelScale);
        using var bitmap = new SKBitmap(key.Width + 2 * margin, key.Height + 2 * margin);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Mirrored, the origin moves to the right edge and the negative scale runs leftward:
            // with width 20 and margin 2, x = 0 lands on 22 and x = size.X on 2.
            canvas.Translate(margin + (key.IsMirrored ? key.Width : 0), margin);
            canvas.Scale((key.IsMirrored ? -key.Width : key.Width) / size.X, key.Height / size.Y);
            if (key.Tint != Color.White)
            {
                using var filter = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(paint);
            }

            key.Picture.Paint(canvas, size);
            canvas.RestoreToCount(1);
        }

        // Once immutable, the bitmap can share its pixels with the image instead of having them
        // copied.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The pixels that a picture's bleed adds on each side.</summary>
    private static int Margin(Picture picture, float pixelScale) => (int)MathF.Ceiling(picture.Bleed * pixelScale);

    private void DropUnusedFor(int frames)
    {
        // A Dictionary allows Remove while it is being enumerated, so no list of doomed keys is
        // needed.
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastFrame >= frames)
            {
                Drop(key);
            }
        }
    }

    private void Drop(in Key key)
    {
        if (_entries.Remove(key, out var entry))
        {
            _bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    internal readonly record struct Key(Picture Picture, int Width, int Height, Color Tint, bool IsMirrored);

    private sealed class Entry(SKImage image, int version)
    {
        public SKImage Image => image;

        public int Version => version;

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastFrame { get; set; }
    }
}
