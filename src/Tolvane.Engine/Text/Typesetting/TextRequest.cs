namespace Tolvane.Engine;

/// <summary>Everything that decides where the glyphs of a text go.</summary>
/// <param name="Scale">Multiplies the style's sizes.</param>
/// <param name="Room">The size to fit into; a side may be infinite.</param>
internal readonly record struct TextRequest(string Text, TextStyle Style, Font Font, float Scale, Vector2 Room);
