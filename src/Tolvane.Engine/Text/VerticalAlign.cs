namespace Tolvane.Engine;

/// <summary>Where a text sits between the top and the bottom of its label.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
