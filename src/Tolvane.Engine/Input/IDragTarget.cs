namespace Tolvane.Engine;

/// <summary>A node or component that takes drags and the mouse wheel, on it or on anything under it.</summary>
public interface IDragTarget
{
    /// <summary>Whether it wants a drag that starts along an axis; if not, the drag goes further up the tree.</summary>
    bool TakesDrag(Axis axis);

    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnDragPossible(PointerEvent pointer);

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);

    /// <summary>The wheel turned by as much as a drag of this many units upward.</summary>
    void OnWheel(float distance);
}
