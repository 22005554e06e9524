/*
 * Scrolls by moving the content along one axis, so the content's position is the only record of
 * how far it has gone. Drags and the wheel change Offset directly, and a drag's last movement
 * becomes the speed that OnUpdate carries on. Limits are worked out on each read, so when the
 * content or the view changes size, later updates pull the content back into range.
 */
namespace Tolvane.Engine;

/// <summary>A window onto larger content, which follows drags and the wheel and glides on after a fling.</summary>
public class ScrollView : Node, IDragTarget
{
    private const float Friction = 0.95f;
    private const float RestingSpeed = 0.1f;
    private const float SpringRate = 0.2f;
    private const float OverscrollGrip = 0.35f;

    /// <summary>
    /// In units an update, not a second.
    /// </summary>
    private float _speed;
    private bool _isDragging;

    public ScrollView(Place place, Node content, Axis axis = Axis.Vertical)
        : base(place)
    {
        Content = Add(content);
        Axis = axis;
        Masks = true;
        BlocksPointer = true;
    }

    public Node Content { get; }

    public Axis Axis { get; }

    /// <summary>How far it is scrolled: 0 shows the content's bottom or left end, 1 its top or right end.</summary>
    public float NormalizedPosition
    {
        // Runs against Offset: the largest offset reads 0 and the smallest 1. Content that fits
        // reads 1.
        get => Limits is var (least, most) && most > least ? (most - Offset) / (most - least) : 1;
        set => Offset = float.Lerp(Limits.Most, Limits.Least, Math.Clamp(value, 0, 1));
    }

    private float Offset
    {
        get => Along(Content.Position);
        set => Content.Position = Axis == Axis.Horizontal ? new(value, Content.Y) : new(Content.X, value);
    }

    /// <summary>The range of the content's position. Content that fits rests at the top or at the left.</summary>
    private (float Least, float Most) Limits
    {
        get
        {
            // The difference between the two position measures, which turns limits found in local
            // space into values of Content.Position.
            var origin = Along(Content.LocalPosition) - Offset;
            // With a view from -50 to 50, content from -150 to 150 and an origin of 0, the limits
            // are -100 and 100.
            var least = Along(Bounds.Max - Content.Bounds.Max) - origin;
            var most = Along(Bounds.Min - Content.Bounds.Min) - origin;
            return most >= least ? (least, most) : Axis == Axis.Vertical ? (least, least) : (most, most);
        }
    }

    private float Overscroll => Offset - Math.Clamp(Offset, Limits.Least, Limits.Most);

    /// <summary>Ends a glide.</summary>
    public void StopMovement() => _speed = 0;

    public virtual bool TakesDrag(Axis axis) => axis == Axis;

    public virtual void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnDragBegin(PointerEvent pointer) => _isDragging = true;

    /// <summary>
    /// Beyond a limit the content resists: a drag of 10 moves it 3.5.
    /// </summary>
    public virtual void OnDrag(PointerEvent pointer) => Offset += Along(pointer.Delta) * (Overscroll == 0 ? 1 : OverscrollGrip);

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        _isDragging = false;
        _speed = Along(pointer.Delta);
    }

    public virtual void OnWheel(float distance)
    {
        StopMovement();
        Offset += distance;
        // Brings the content straight back to the limit, so the wheel never overscrolls.
        Offset -= Overscroll;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (_isDragging)
        {
            return;
        }

        var overscroll = Overscroll;
        // Springs back a fifth of the overscroll at a time, 10 to 8 to 6.4, and drops the last
        // fraction below 1 whole so that it settles exactly.
        Offset += _speed - (Math.Abs(overscroll) < 1 ? overscroll : overscroll * SpringRate);
        _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * (overscroll == 0 ? Friction : OverscrollGrip);
    }

    private float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;
}
