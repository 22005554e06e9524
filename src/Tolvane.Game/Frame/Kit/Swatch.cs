namespace Tolvane.Game.Frame;

/// <summary>One colour of the palette, with its highlight and its shade.</summary>
public sealed record Swatch(Color Light, Color Base, Color Shade)
{
    public Swatch(uint light, uint @base, uint shade)
        : this(Color.Hex(light), Color.Hex(@base), Color.Hex(shade))
    {
    }
}
