namespace Tolvane.Game.Tower;

/// <summary>
/// Scrolls the tower, which glides on after a flick and springs back from beyond its ends. While it is not
/// <see cref="Component.Enabled"/>, the player cannot scroll.
/// </summary>
public sealed class QZ_Drag(Node tower) : Component, IDragTarget
{
    /// <summary>The lowest position, which shows the plaza.</summary>
    public const float maxY_limit = -943.925f;

    /// <summary>The highest position, which shows the last floor.</summary>
    public const float minY_limit = 3740.7f;

    /// <summary>How far a drag may go beyond either end.</summary>
    public const float maxBuffY = 120;

    private const float deltaSpeed = 0.1f;
    private const float powerSpeed = 3;
    private const float deltaPercent = 0.1f;

    /// <summary>Hears of the presses on the tower.</summary>
    public Node container => tower;

    public Node transformRect => tower;

    /// <summary>What is left of a fling; positive moves the tower up.</summary>
    public float forceY { get; private set; }

    /// <summary>Scrolls to a share of the way; n / 14 shows floor n.</summary>
    public void SetNormalHeight(float f)
    {
        forceY = 0;
        transformRect.Y = maxY_limit + ((minY_limit - maxY_limit) * f);
        Log.Debug($"_f = {f} |||  _Y ={transformRect.Y}");
    }

    public void OnDragDelegate(PointerEvent pointer) => Move(pointer.Delta.Y, maxBuffY);

    public void OnPointerDown(PointerEvent pointer) =>
        PointerRouter.Send<IPressTarget>(container, target => target.OnPointerDown(pointer));

    public void OnPointerU(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (transformRect.Y is < maxY_limit or > minY_limit)
        {
            forceY = transformRect.Y < maxY_limit ? maxBuffY : -maxBuffY;
        }
        else if (Enabled)
        {
            forceY = pointer.Delta.Y * powerSpeed;
            Log.Debug($"UP - {pointer.Delta.X},{pointer.Delta.Y}");
        }
    }

    public void OnWheel(float distance) => Move(distance, overshoot: 0);

    bool IDragTarget.TakesDrag(Axis axis) => axis == Axis.Vertical;

    void IDragTarget.OnDragPossible(PointerEvent pointer) => OnPointerDown(pointer);

    void IDragTarget.OnDragBegin(PointerEvent pointer)
    {
    }

    void IDragTarget.OnDrag(PointerEvent pointer) => OnDragDelegate(pointer);

    void IDragTarget.OnDragEnd(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnUpdate(float deltaTime)
    {
        var step = Math.Max(Math.Abs(forceY * deltaPercent), deltaSpeed);
        if (forceY > 0)
        {
            forceY = Math.Max(0, forceY - step);
            transformRect.Y = Math.Min(minY_limit, transformRect.Y + step);
        }
        else if (forceY < 0)
        {
            forceY = Math.Min(0, forceY + step);
            transformRect.Y = Math.Max(maxY_limit, transformRect.Y - step);
        }
    }

    private void Move(float distance, float overshoot)
    {
        // The figures pass their drags on without asking whether scrolling is allowed.
        if (Enabled)
        {
            forceY = 0;
            transformRect.Y = Math.Clamp(transformRect.Y + distance, maxY_limit - overshoot, minY_limit + overshoot);
        }
    }
}
