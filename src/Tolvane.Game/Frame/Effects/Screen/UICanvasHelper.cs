namespace Tolvane.Game.Frame;

/// <summary>Gives a canvas a wider design size on very wide screens.</summary>
public sealed class UICanvasHelper : Component
{
    private const float WideRatio = 1.9f;

    private static readonly Vector2 WideResolution = new(2350, 1242);

    protected override void OnUpdate(float deltaTime)
    {
        var screen = Stage.Current.ScreenSize;
        if (screen.X / screen.Y > WideRatio)
        {
            Node.Get<CanvasScaler>()?.ReferenceResolution = WideResolution;
        }
    }
}
