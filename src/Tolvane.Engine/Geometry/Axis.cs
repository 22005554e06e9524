namespace Tolvane.Engine;

/// <summary>One of the canvas's two directions.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
