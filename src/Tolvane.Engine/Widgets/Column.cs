namespace Tolvane.Engine;

/// <summary>Stacks its children from the top, centred, and takes their total height: the content of a list.</summary>
public class Column(Place place, float spacing = 0, float padding = 0) : Arrangement(place)
{
    protected override void Arrange(IReadOnlyList<Node> shown)
    {
        Size = Size with { Y = Math.Max(0, shown.Sum(child => child.Size.Y + spacing) - spacing) + 2 * padding };
        var y = padding;
        foreach (var child in shown)
        {
            Put(child, Size.X / 2, y + child.Size.Y / 2);
            y += child.Size.Y + spacing;
        }
    }
}
