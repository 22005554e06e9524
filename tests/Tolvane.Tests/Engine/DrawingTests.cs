/*
 * Judges drawing by the pixels that come out, or by how often a picture is painted. Two of the
 * tests build a HeadlessHost, add nodes through Stage and read back the drawn surface; the other
 * hands the host's stage to a Renderer of its own, so that it can set the raster allowance. Whole
 * wraps another picture and serves both as the reference for a stretched panel and as a counter of
 * paintings.
 */
using SkiaSharp;

namespace Tolvane.Tests.Engine;

public sealed class DrawingTests
{
    [Fact]
    public void ImagesAreFilledTintedMirroredMaskedAndLayered()
    {
        using var host = new HeadlessHost();
        var flag = new SvgPicture(() => """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200">
              <rect width="200" height="200" fill="#fff"/><rect width="100" height="100" fill="#f00"/>
            </svg>
            """);
        Stage.Add(new Canvas(1)
        {
            Children =
            [
                new Image(At.Center(0, 600, 200, 200), flag) { FillAmount = 0.5f },
                new Image(At.Center(0, 300, 200, 200), flag) { Scale = new(-1, 1), Tint = new(255, 255, 0) },
                new Node(At.Size(200, 100)) { Masks = true, Children = [new Image(At.Size(200, 200), flag) { Rotation = 90 }] },
                new Image(At.Center(0, -400, 400, 400), new SlicedPicture(flag, 40)),
            ],
        });
        // Added last and outside the canvas, the black image still lies behind it, so black in the
        // table below means that the canvas painted nothing there.
        Stage.Add(new Image(At.Fill(), Color.Black));

        using var pixels = host.Draw().PeekPixels();

        (float X, float Y, SKColor Color)[] expected =
        [
            (-50, 650, SKColors.Red), (-50, 550, SKColors.White), (50, 650, SKColors.Black),
            (50, 350, SKColors.Red), (-50, 350, SKColors.Yellow),
            (-50, -25, SKColors.Red), (-50, 25, SKColors.White), (-50, -75, SKColors.Black),
            (-180, -220, SKColors.Red), (180, -580, SKColors.White),
        ];
        // The stage has its origin in the middle and Y pointing up, at two units a pixel: (-50,
        // 650) is read at pixel (245, 155).
        Assert.All(expected, at => Assert.Equal(at.Color, pixels.GetPixelColor((int)(270 + at.X / 2), (int)(480 - at.Y / 2))));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ALargePanelLooksAsIfPaintedWhole(int width, int height)
    {
        using var host = new HeadlessHost();
        var image = Stage.Add(new Image(At.Size(900, 1300)));
        foreach (Picture box in (Box[])[Theme.Panel, Theme.Well, Theme.Raised(Theme.Gold), Theme.Pill])
        {
            var differences = Pixels(box).Zip(Pixels(new Whole(box)), (stretched, whole) => Math.Abs(stretched - whole));
            Assert.InRange(differences.Max(), 0, 2);
        }

        byte[] Pixels(Picture picture)
        {
            image.Picture = picture;
            using var pixels = host.Draw(width, height).PeekPixels();
            // Copied out because the pixel map is disposed on return, while the caller still has
            // to compare two drawings byte by byte.
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void OnlyFadingPicturesWaitForALaterFrameAndEachFrameBringsOne()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer { RasterAllowance = TimeSpan.Zero };
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        Whole[] pictures = [.. Enumerable.Range(0, 4).Select(_ => new Whole(Theme.Card))];
        host.Stage.Root.AddAll(pictures.Select((picture, i) => new Image(At.Fill(), picture) { Alpha = i < 3 ? 0.5f : 1 }));

        // The counts add up over the frames: with no allowance, the first fading picture and the
        // opaque one are painted at once, then one more fading picture a frame, and none a second
        // time.
        foreach (var paintings in (int[][])[[1, 0, 0, 1], [1, 1, 0, 1], [1, 1, 1, 1]])
        {
            renderer.Draw(host.Stage, surface.Canvas, new(540, 960));
            Assert.Equal(paintings, pictures.Select(picture => picture.Paintings));
        }
    }

    /// <summary>Another picture, always painted at its full size.</summary>
    private sealed class Whole(Picture source) : Picture
    {
        public int Paintings { get; private set; }

        public override float Bleed => source.Bleed;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Paintings++;
            source.Paint(canvas, size);
        }
    }
}
