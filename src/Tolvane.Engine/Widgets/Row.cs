namespace Tolvane.Engine;

/// <summary>Lays its children out side by side, as a group centred in its rectangle unless aligned otherwise.</summary>
/// <param name="alignment">Where the group sits: 0 at the left, 1 at the right.</param>
public class Row(Place place, float spacing = 0, float alignment = 0.5f) : Arrangement(place)
{
    protected override void Arrange(IReadOnlyList<Node> shown)
    {
        var x = (Size.X - shown.Sum(child => child.Size.X + spacing) + spacing) * alignment;
        foreach (var child in shown)
        {
            Put(child, x + child.Size.X / 2, Size.Y / 2);
            x += child.Size.X + spacing;
        }
    }
}
