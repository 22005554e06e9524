namespace Tolvane.Engine;

/// <summary>Alignments as the share of the spare room that goes before the text: to its left, or above it.</summary>
internal static class Alignments
{
    public static float Share(this TextAlign align) => (int)align / 2f;

    public static float Share(this VerticalAlign align) => (int)align / 2f;
}
