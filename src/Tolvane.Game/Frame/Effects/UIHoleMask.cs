namespace Tolvane.Game.Frame;

/// <summary>Closes the hole of the <see cref="HoleMask"/> that it is attached to in on a target.</summary>
public sealed class UIHoleMask : Component
{
    private const float SmoothingSeconds = 0.2f;

    private float _yVelocity;

    public Node? target { get; set; }

    /// <summary>The middle of the hole, in the mask's space.</summary>
    public Vector2 center { get; private set; }

    /// <summary>The radius at which the hole comes to rest.</summary>
    public float diameter { get; private set; }

    /// <summary>The hole's radius now.</summary>
    public float current { get; private set; }

    public static Vector2 WordToCanvasPos(Node canvas, Vector2 point) => canvas.ToLocal(point);

    public void PlayHole()
    {
        if (target.Live()?.WorldBounds is not { } corners)
        {
            return;
        }

        diameter = Vector2.Distance(WordToCanvasPos(Node, corners.Min), WordToCanvasPos(Node, corners.Max)) / 2;
        center = WordToCanvasPos(Node, corners.Center);
        var toFarthestCorner = Vector2.Max(Vector2.Abs(Node.Bounds.Min - center), Vector2.Abs(Node.Bounds.Max - center));
        SetRadius(Math.Max(current, toFarthestCorner.Length()));
    }

    // One exact step of a critically damped spring.
    protected override void OnUpdate(float deltaTime)
    {
        const float rate = 2 / SmoothingSeconds;
        var gap = current - diameter;
        var drift = (_yVelocity + rate * gap) * deltaTime;
        var decay = MathF.Exp(-rate * deltaTime);
        _yVelocity = (_yVelocity - rate * drift) * decay;
        var radius = diameter + (gap + drift) * decay;
        if (radius != current)
        {
            SetRadius(radius);
        }
    }

    private void SetRadius(float radius)
    {
        current = radius;
        var mask = (HoleMask)Node;
        mask.Hole = Rect.Around(center, new(2 * radius));
        mask.CornerRadius = radius;
    }
}
