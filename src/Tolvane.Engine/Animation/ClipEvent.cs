namespace Tolvane.Engine;

/// <summary>An action that a clip runs when it reaches a moment.</summary>
public readonly record struct ClipEvent(float Seconds, Action Action);
