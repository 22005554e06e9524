namespace Tolvane.Engine;

/// <summary>How a label looks. Lengths are in canvas units.</summary>
/// <param name="Size">The size of the type when there is room for it.</param>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.Hex(0x22304A);

    public bool Bold { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x22304A);

    /// <summary>How far the outline reaches outside the letters; 0 for none. It shrinks with the type.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Whether a line that is too long goes on in the next.</summary>
    public bool Wraps { get; init; }

    /// <summary>The size that the type may shrink to, so that the text fits.</summary>
    public float MinSize { get; init; } = 26;
}
