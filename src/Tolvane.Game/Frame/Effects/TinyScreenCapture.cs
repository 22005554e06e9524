namespace Tolvane.Game.Frame;

/// <summary>A marker for layouts; it has no behaviour.</summary>
public sealed class TinyScreenCapture : Component;
