using SkiaSharp;
using Svg.Skia;

namespace Tolvane.Engine;

/// <summary>A picture made from SVG text, which is read and parsed on first use.</summary>
public sealed class SvgPicture(Func<string> readText) : Picture
{
    private static readonly Lock ParserLock = new();

    private readonly Lazy<SKPicture> _recording = new(() => Parse(readText()));

    public override Vector2 NaturalSize => new(_recording.Value.CullRect.Width, _recording.Value.CullRect.Height);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var scale = size / NaturalSize;
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(_recording.Value);
    }

    public override void Prepare() => _ = _recording.Value;

    private static SKPicture Parse(string text)
    {
        lock (ParserLock)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(text) ?? throw new InvalidDataException("The text is not an SVG picture.");

            // Recorded anew, so that the document and its object model can be let go.
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
    }
}
