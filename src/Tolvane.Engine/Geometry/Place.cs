namespace Tolvane.Engine;

/// <summary>Where a node sits in its parent. <see cref="At"/> builds the usual ones.</summary>
/// <param name="AnchorMin">The lower left anchor, as a share of the parent's size.</param>
/// <param name="AnchorMax">The upper right anchor; when the two differ the node stretches with its parent.</param>
/// <param name="Pivot">The node's own origin, as a share of its size. It scales and turns about this point.</param>
/// <param name="Position">The offset of the pivot from the anchors.</param>
/// <param name="ExtraSize">What the node measures beyond the span of its anchors.</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 ExtraSize)
{
    /// <summary>The same rectangle with its pivot elsewhere.</summary>
    public Place PivotAt(float x, float y)
    {
        var pivot = new Vector2(x, y);
        return this with { Pivot = pivot, Position = Position + (pivot - Pivot) * ExtraSize };
    }
}
