namespace Tolvane.Playtest;

/// <summary>A node as the renderer draws it: its layer, its opacity with that of its ancestors, and what masks leave of the screen.</summary>
public readonly record struct DrawnNode(Node Node, Canvas Layer, float Alpha, Rect Visible);
