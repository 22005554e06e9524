namespace Tolvane.Engine;

/// <summary>The measures of a text that has been set.</summary>
/// <param name="Overhang">How far accents and tails may reach beyond <paramref name="Size"/>.</param>
internal readonly record struct TextBlock(Vector2 Size, float OutlineWidth, float Overhang, bool IsClipped);
