namespace Tolvane.Engine;

/// <summary>Where the lines of a text sit across its label.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
