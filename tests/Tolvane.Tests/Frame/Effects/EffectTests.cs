/*
 * Puts small visual components on bare nodes, lets the host's clock run and compares the node with
 * the value expected at that moment. Nothing is drawn or compared as an image: scale, position,
 * rotation, tint and activity are read from the nodes. A component only starts with a step of the
 * host, which is why most tests step or wait before they look. The last two tests cover components
 * that follow the screen's shape and the quality setting.
 */
namespace Tolvane.Tests.Frame;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A loop can start over or turn back, and a quarter into the second pass tells them apart.
    /// SelfFadingScaleImage starts over: its scale is a quarter of the way from 1 to 2 and its
    /// alpha has lost a quarter, 1.25 + 0.75. SelfRepeatMoveUI turns back: it is a quarter down
    /// from 1, at 0.75.
    /// </summary>
    [Fact]
    public void LoopsAreWhereTheyShouldBeAQuarterIntoTheirSecondPass()
    {
        (Component Effect, float Pass, Func<Image, float> Read, float Expected)[] cases =
        [
            (new SelfFadingScaleImage { ScaleValue = 2 }, 0.8f, image => image.Scale.X + image.Tint.A / 255f, 1.25f + 0.75f),
            (new SelfFlashingCust(), 0.5f, image => image.Children[0].Alpha, 0.3f),
            (new SelfFlashingItemLight(), 0.8f, image => image.Scale.Y, 1.3f),
            (new SelfFlashingUIImage(), 0.4f, image => image.Tint.A / 255f, 0.25f),
            (new SelfFlashingUIImage { isCanvasGroup = true }, 0.4f, image => image.Alpha, 0.25f),
            (new SelfFloating3D(), 0.6f, image => image.Y, 10.375f),
            (new SelfRepeatMoveUI { max_X = 1, interval = 2 }, 2, image => image.X, 0.75f),
            (new SelfRotateObject { interval = 4 }, 4, image => image.Scale.X, 0),
            (new SelfRotatingImage { interval = 4 }, 4, image => image.Rotation / 360, 0.25f),
            (new TheRotate2D { speed = 90 }, 4, image => image.Rotation / 360, 0.25f),
            (new AniLooper { Type = AniLooper.Ani_Type.HandLoop }, 0.4f, image => image.Y / 100, 0),
        ];

        Assert.All(cases, loop =>
        {
            // The image starts at Y 10, so the floating case's 10.375 is a rise of 0.375.
            var image = Stage.Add(new Image(At.Center(0, 10, 50, 50), Color.White) { Components = [loop.Effect] });
            // Pass is the length of one pass in seconds. TheRotate2D at 90 degrees a second needs
            // 4 for a turn; after 5 it has done 450 degrees, which reads as 90, a quarter.
            _host.Wait(1.25 * loop.Pass);
            Assert.Equal(loop.Expected, loop.Read(image), 0.05);
        });
    }

    [Fact]
    public void APunchSettlesAtExactlyTheDefaultSize()
    {
        var node = Stage.Add(new Node { Components = [new SelfPunchUI { currentScale = 1.25f }] });

        _host.Step();
        Assert.Equal(new Vector2(1.25f), node.Scale);
        _host.Wait(1);
        // Compared without tolerance: a remainder left by the punch would add up over repeated
        // ones.
        Assert.Equal(Vector2.One, node.Scale);
    }

    /// <summary>
    /// Only the first case reacts. A button that cannot be pressed keeps its size, and so does one
    /// whose effect is left for code to call.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.9f, true)]
    [InlineData(false, false, 1, false)]
    [InlineData(true, true, 1, false)]
    public void AButtonShrinksWhileHeldAndPopsWhenClicked(bool interactable, bool byCode, float held, bool pops)
    {
        var button = Stage.Add(new Button(At.Size(200, 100)) { Interactable = interactable });
        button.Attach(new UIClickEffect { callByCode = byCode });
        _host.Step();

        _host.Stage.Pointer.MoveTo(Vector2.Zero);
        _host.Stage.Pointer.Press();
        _host.Wait(0.2);
        Assert.Equal(held, button.Scale.X, 0.001);
        _host.Stage.Pointer.Release();
        // A tenth of a second after the release the pop is above full size; 0.2 seconds later it
        // must be over, at exactly 1.
        _host.Wait(0.1);
        Assert.Equal(pops, button.Scale.X > 1);
        _host.Wait(0.2);
        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void TheLightRestsWhileItsButtonIsHiddenAndStartsOverWithoutDoubling()
    {
        var button = Stage.Add(new Node(At.Size(300, 100)) { Components = [new UIButtonLighting()] });
        _host.Wait(0.5);
        button.Active = false;
        // A hidden button's light must not go on moving unseen.
        Assert.False(button.Children[0].IsTweening);

        button.Active = true;
        _host.Wait(0.25);

        // This is the place after 0.25 seconds from the start; a light that had carried on would
        // be further along. Single fails if showing the button again had added a second light.
        Assert.Equal(new Vector2(-100, 50), Vector2.Round(Assert.Single(button.Children).Position));
    }

    [Fact]
    public void TheHoleClosesFromTheWholeScreenToACircleAroundItsTarget()
    {
        var mask = Stage.Add(new HoleMask(At.Fill(), Color.Black));
        var hole = mask.Attach(new UIHoleMask { target = Stage.Add(new Node(At.Center(60, -160, 60, 80))) });

        hole.PlayHole();
        // The circle has to reach the corner farthest from the target. The target is 60 right of
        // and 160 below the middle of a 1080 by 1920 stage, so that corner is 540 + 60 and 960 +
        // 160 away.
        Assert.Equal(new Vector2(600, 1120).Length(), mask.CornerRadius, 0.01);
        _host.Wait(2);

        Assert.Equal(new Vector2(60, -160), Vector2.Round(mask.Hole.Center));
        // The final circle passes through the target's corners: the diagonal of 60 by 80 is 100.
        Assert.Equal(new Vector2(100), Vector2.Round(mask.Hole.Size));
    }

    [Fact]
    public void AShakeLeavesTheStageWhereItWas()
    {
        Stage.Add(new Node { Components = [new SelfStartAndShakeCamera()] });

        _host.Wait(0.45);
        Assert.NotEqual(Vector2.Zero, _host.Stage.Root.WorldPosition);
        _host.Wait(3);
        // Exactly zero, since any remainder would leave the whole stage shifted.
        Assert.Equal(Vector2.Zero, _host.Stage.Root.WorldPosition);
    }

    /// <summary>
    /// The first screen is wider than 2 to 1 and is scaled by its height against a wider reference;
    /// the second, at about 16 to 9, is scaled by its width.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1, 2350)]
    [InlineData(1334, 750, 0, 1334)]
    public void TheScalerFollowsTheShapeOfTheScreen(int width, int height, float match, float referenceWidth)
    {
        var scaler = new CanvasScaler();
        // The screen must have its size before the canvas is added, because the components read it
        // when they start.
        _host.Draw(width, height);
        Stage.Add(new Canvas { Components = [scaler, new ScreenScaleSetter(), new UICanvasHelper()] });

        _host.Step();

        Assert.Equal((match, referenceWidth), (scaler.Match, scaler.ReferenceResolution.X));
    }

    [Fact]
    public void TheQualitySettingSwitchesNodesAndPictures()
    {
        LocalSaveManager.InitSave();
        LocalSaveManager.SetInt(LocalSaveKey.GameSetting_UMAResolution, 1);
        var detail = Stage.Add(new Node { Components = [new ObjectQualityReducer()] });
        var standIn = Stage.Add(new Image(At.Fill()));
        standIn.Attach(new ObjectQualityReducer
        {
            qualityControlType = ObjectQualityReducer.QaulityControlType.MeshRenderer,
            isReverseForLowQuality = true,
        });
        _host.Step();
        // At 1 the plain reducer switches its whole node off, while the reversed one shows its
        // picture.
        Assert.Equal((false, true), (detail.Active, standIn.ShowsPicture));

        LocalSaveManager.SetInt(LocalSaveKey.GameSetting_UMAResolution, 2);
        // Reducers that already run take the new value from this call, with no step in between.
        ObjectQualityReducer.RefreshQualityImmediately();

        // The MeshRenderer kind hides only the picture, so its node stays active.
        Assert.Equal((true, false, true), (detail.Active, standIn.ShowsPicture, standIn.Active));
    }
}
