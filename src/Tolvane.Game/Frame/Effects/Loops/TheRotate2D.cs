namespace Tolvane.Game.Frame;

/// <summary>Turns its node at a steady speed.</summary>
public sealed class TheRotate2D : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; set; }

    // Wrapped, or after a day of turning a float would be too coarse for a frame's step.
    protected override void OnUpdate(float deltaTime) => Node.Rotation = (Node.Rotation + speed * deltaTime) % 360;
}
