/*
 * At start, gives the node's CanvasScaler, if there is one, a design size and a match that depends
 * on the screen's shape.
 */
namespace Tolvane.Game.Frame;

/// <summary>Fits a canvas designed for a landscape screen.</summary>
public sealed class ScreenScaleSetter : Component
{
    public const float referenceRatio = 1334f / 750;

    public static readonly Vector2 scRatio = new(1334, 750);

    public static float screenWidth => Stage.Current.ScreenSize.X;

    public static float screenHeight => Stage.Current.ScreenSize.Y;

    protected override void OnStart()
    {
        if (Node.Get<CanvasScaler>() is { } scaler)
        {
            // The limit is about 1.78: a 2000 by 1000 screen, at 2, gets 1, and a 1024 by 768 one,
            // at 1.33, gets 0.
            scaler.Match = screenWidth / screenHeight > referenceRatio ? 1 : 0;
            scaler.ReferenceResolution = scRatio;
        }
    }
}
