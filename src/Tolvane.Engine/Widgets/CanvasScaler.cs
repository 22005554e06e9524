namespace Tolvane.Engine;

/// <summary>Scales its node so that a design of another size matches the stage's width or height.</summary>
public sealed class CanvasScaler : Component
{
    private static readonly Vector2 StageSize = new(Stage.Width, Stage.Height);

    public Vector2 ReferenceResolution { get; set; } = StageSize;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float Match { get; set; }

    protected override void OnUpdate(float deltaTime)
    {
        var ratio = StageSize / ReferenceResolution;
        Node.Scale = new(float.Lerp(ratio.X, ratio.Y, Match));
    }
}
