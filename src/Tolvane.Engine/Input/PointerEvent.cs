namespace Tolvane.Engine;

/// <summary>Where the pointer is on the stage, and how far it has just moved, in canvas units.</summary>
/// <param name="Delta">The last movement; at the end of a drag, the speed of the release per frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
