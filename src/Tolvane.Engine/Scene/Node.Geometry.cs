namespace Tolvane.Engine;

public partial class Node
{
    private Place _place;
    private Vector2 _size;

    public Place Place
    {
        get => _place;
        set
        {
            _place = value;
            ResolveSize();
        }
    }

    /// <summary>The anchored position: the pivot's offset from the anchors.</summary>
    public Vector2 Position
    {
        get => _place.Position;
        set => _place = _place with { Position = value };
    }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => Place = _place with { ExtraSize = _place.ExtraSize + value - _size };
    }

    /// <summary>Scales about the pivot; a negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Rotation { get; set; }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => new(-_place.Pivot * _size, (Vector2.One - _place.Pivot) * _size);

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>The pivot's position on the stage, whose origin is the middle of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var origin = LocalPosition;
            if (Rotation == 0)
            {
                return new(Scale.X, 0, 0, Scale.Y, origin.X, origin.Y);
            }

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, origin.X, origin.Y);
        }
    }

    private Vector2 AnchorPoint => Parent is null
        ? Vector2.Zero
        : (_place.AnchorMin + (_place.AnchorMax - _place.AnchorMin) * _place.Pivot - Parent._place.Pivot) * Parent._size;

    /// <summary>A stage point in this node's space; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    /// <summary>Whether a point in this node's space is on it.</summary>
    protected internal virtual bool Covers(Vector2 localPoint) => Bounds.Contains(localPoint);

    protected virtual void OnResized()
    {
    }

    private void ResolveSize()
    {
        var size = (_place.AnchorMax - _place.AnchorMin) * (Parent?._size ?? Vector2.Zero) + _place.ExtraSize;
        if (size == _size)
        {
            return;
        }

        _size = size;
        foreach (var child in _children)
        {
            child.ResolveSize();
        }

        // The first size comes from the constructor, before a subclass is ready to hear of it.
        if (Parent is not null)
        {
            OnResized();
            Parent.OnChildrenChanged();
        }
    }
}
