namespace Tolvane.Game.Legacy;

/// <summary>The layout of the content files: a header, then rows that "#" starts, with ";" between their columns.</summary>
internal static class ContentRows
{
    public static IEnumerable<string[]> Of(string text) =>
        text.Split('#').Skip(1).Where(row => !string.IsNullOrWhiteSpace(row)).Select(row => row.Split(';'));
}
