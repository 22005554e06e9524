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
        Stage.Add(new Image(At.Fill(), Color.Black));

        using var pixels = host.Draw().PeekPixels();

        (float X, float Y, SKColor Color)[] expected =
        [
            (-50, 650, SKColors.Red), (-50, 550, SKColors.White), (50, 650, SKColors.Black),
            (50, 350, SKColors.Red), (-50, 350, SKColors.Yellow),
            (-50, -25, SKColors.Red), (-50, 25, SKColors.White), (-50, -75, SKColors.Black),
            (-180, -220, SKColors.Red), (180, -580, SKColors.White),
        ];
        Assert.All(expected, at => Assert.Equal(at.Color, pixels.GetPixelColor((int)(270 + at.X / 2), (int)(480 - at.Y / 2))));
    }
}
