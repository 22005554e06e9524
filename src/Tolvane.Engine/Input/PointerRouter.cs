namespace Tolvane.Engine;

/// <summary>
/// Turns the pointer's moves and presses into presses, clicks and drags. The front-most node that blocks the
/// pointer is hit, and each event goes to the nearest node from there upward that takes its kind.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>How far a press must move, in canvas units, to become a drag.</summary>
    public const float DragThreshold = 20;

    public const float WheelNotch = 180;

    private readonly Stage _stage;
    private readonly LayerList _layers = new();
    private Node? _hit;
    private Node? _pressed;
    private IDragTarget? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _stepPosition;
    private Vector2 _speed;

    internal PointerRouter(Stage stage) => _stage = stage;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The nearest node at or above a hit that takes a kind of event, itself or through a component.</summary>
    public static Node? Receiver<T>(Node? hit)
        where T : class
    {
        while (hit is not null && !Targets<T>(hit).Any())
        {
            hit = hit.Parent;
        }

        return hit;
    }

    /// <summary>Hands an event to a node and to its components, if they run and take that kind.</summary>
    public static void Send<T>(Node? node, Action<T> deliver)
        where T : class
    {
        foreach (var target in Targets<T>(node).ToList())
        {
            Stage.Guard(() => deliver(target));
        }
    }

    /// <summary>The nodes that block the pointer at a stage point, front first.</summary>
    public List<Node> HitsAt(Vector2 point)
    {
        List<Node> hits = [];
        foreach (var layer in _layers.Collect(_stage.Root))
        {
            if (TakesPointer(layer))
            {
                CollectHits(layer, layer.ToLocal(point), hits);
            }
        }

        hits.Reverse();
        return hits;
    }

    public Node? HitAt(Vector2 point) => _stage.Root.Bounds.Contains(point) ? HitsAt(point).FirstOrDefault() : null;

    public void MoveTo(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (!IsDown)
        {
            return;
        }

        if (_dragged is null && Vector2.Distance(point, _pressPosition) >= DragThreshold)
        {
            delta = point - _pressPosition;
            BeginDrag(new(point, delta));
        }

        SendDrag(target => target.OnDrag(new(point, delta)));
    }

    public void Press()
    {
        Cancel();
        IsDown = true;
        _pressPosition = _stepPosition = Position;
        _speed = Vector2.Zero;
        _hit = HitAt(Position);
        for (var node = _hit; node is not null; node = node.Parent)
        {
            Send<IDragTarget>(node, target => target.OnDragPossible(new(Position)));
        }

        _pressed = Receiver<IPressTarget>(_hit);
        Send<IPressTarget>(_pressed, target => target.OnPointerDown(new(Position)));
    }

    public void Release()
    {
        var clicked = IsDown && _dragged is null ? Receiver<IClickTarget>(_hit) : null;
        Cancel();
        if (clicked is not null && clicked == Receiver<IClickTarget>(HitAt(Position)))
        {
            Send<IClickTarget>(clicked, target => target.OnClick(new(Position)));
        }
    }

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Wheel(float notches)
    {
        if (DragTarget(HitAt(Position), Axis.Vertical) is { } target)
        {
            Stage.Guard(() => target.OnWheel(-notches * WheelNotch));
        }
    }

    /// <summary>Ends the press or drag under way, without a click.</summary>
    public void Cancel()
    {
        EndPress();
        SendDrag(target => target.OnDragEnd(new(Position, _speed)));
        _dragged = null;
        _hit = null;
        IsDown = false;
    }

    // A mouse reports many small moves a frame, so a fling takes its speed from whole frames, smoothed.
    internal void Step()
    {
        _speed = Vector2.Lerp(_speed, Position - _stepPosition, 0.5f);
        _stepPosition = Position;
    }

    private static IEnumerable<T> Targets<T>(Node? node) =>
        node is null ? [] : node.Components.Prepend<Entity>(node).Where(entity => entity.IsRunning).OfType<T>();

    private static IDragTarget? DragTarget(Node? node, Axis axis) => node is null
        ? null
        : Targets<IDragTarget>(node).FirstOrDefault(target => target.TakesDrag(axis)) ?? DragTarget(node.Parent, axis);

    private static bool TakesPointer(Node? node) => node is null || (node.TakesPointer && TakesPointer(node.Parent));

    private static void CollectHits(Node node, Vector2 point, List<Node> hits)
    {
        if (node.Masks && !node.Bounds.Contains(point))
        {
            return;
        }

        if (node.BlocksPointer && node.Covers(point))
        {
            hits.Add(node);
        }

        foreach (var child in node.ChildList)
        {
            if (child is { Active: true, TakesPointer: true } and not Canvas
                && Matrix3x2.Invert(child.LocalMatrix, out var inverse))
            {
                CollectHits(child, Vector2.Transform(point, inverse), hits);
            }
        }
    }

    private void BeginDrag(PointerEvent pointer)
    {
        _dragged = DragTarget(_hit, Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y) ? Axis.Horizontal : Axis.Vertical);
        if (_dragged is not null)
        {
            EndPress();
            SendDrag(target => target.OnDragBegin(pointer));
        }
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressTarget>(pressed, target => target.OnPointerUp(new(Position)));
    }

    private void SendDrag(Action<IDragTarget> deliver)
    {
        if (_dragged is Entity { IsDestroyed: false } and IDragTarget target)
        {
            Stage.Guard(() => deliver(target));
        }
    }
}
