namespace Tolvane.Engine;

/// <summary>A shape of a face, with the place of its origin; y points down. Id 0 is the box for a missing character.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, Vector2 Position, float Size, TagColor? Color)
{
    public bool IsDrawnLike(Glyph other) => Face == other.Face && Size == other.Size && Color == other.Color;
}
