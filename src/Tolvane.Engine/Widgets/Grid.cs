namespace Tolvane.Engine;

/// <summary>Fills rows of equal cells from the top left, centred across, and takes their total height.</summary>
public class Grid(Place place, int columns, Vector2 cell, float spacing = 0, float padding = 0) : Arrangement(place)
{
    protected override void Arrange(IReadOnlyList<Node> shown)
    {
        var pitch = cell + new Vector2(spacing);
        var rows = (shown.Count + columns - 1) / columns;
        Size = Size with { Y = Math.Max(0, rows * pitch.Y - spacing) + 2 * padding };
        var left = (Size.X - columns * pitch.X + spacing) / 2;
        for (var i = 0; i < shown.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Put(shown[i], left + column * pitch.X + cell.X / 2, padding + row * pitch.Y + cell.Y / 2);
        }
    }
}
