namespace Tolvane.Engine;

/// <summary>A line of a text, measured at its full size.</summary>
/// <param name="End">The index after its last visible letter.</param>
/// <param name="Size">The size of its largest letter.</param>
/// <param name="SplitsWord">Whether it ends in the middle of a word that is wider than the room.</param>
internal readonly record struct Line(int Start, int End, float Width, float Size, bool SplitsWord);
