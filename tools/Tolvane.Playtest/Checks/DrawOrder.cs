/*
 * Flattens a stage's tree into painting order. Of gathers the active canvases below the root,
 * nested ones too, sorted by SortingOrder, then walks each as its own layer, parents before
 * children. Walk passes over nested canvases, since each has its own turn.
 */
namespace Tolvane.Playtest;

/// <summary>Lists the nodes of a stage back to front, walking the tree as the renderer does.</summary>
public static class DrawOrder
{
    private static readonly Rect Screen = new(new(-Stage.Width / 2, -Stage.Height / 2), new(Stage.Width / 2, Stage.Height / 2));

    public static List<DrawnNode> Of(Stage stage)
    {
        List<Canvas> layers = [];
        Collect(stage.Root, layers);
        List<DrawnNode> drawn = [];
        foreach (var layer in layers)
        {
            // A nested canvas takes on the opacity of its ancestors but starts from the whole
            // screen, so masks above it do not clip it.
            Walk(layer, layer, AlphaAbove(layer.Parent) * Math.Min(1, layer.Alpha), Screen, drawn);
        }

        return drawn;
    }

    // Of two layers of one order, the later in the tree lies in front.
    private static void Collect(Node node, List<Canvas> layers)
    {
        if (node is Canvas canvas)
        {
            var index = layers.Count;
            // Stopping at an equal order keeps tree order: a second 0 met after 0 and 5 goes in at
            // index 1.
            while (index > 0 && layers[index - 1].SortingOrder > canvas.SortingOrder)
            {
                index--;
            }

            layers.Insert(index, canvas);
        }

        foreach (var child in node.Children.Where(child => child.Active))
        {
            Collect(child, layers);
        }
    }

    private static float AlphaAbove(Node? node) => node is null ? 1 : node.Alpha * AlphaAbove(node.Parent);

    private static void Walk(Node node, Canvas layer, float alpha, Rect visible, List<DrawnNode> drawn)
    {
        if (alpha <= 0)
        {
            return;
        }

        drawn.Add(new(node, layer, alpha, visible));
        if (node.Masks)
        {
            // Narrowed only after the node is added, so a mask clips its descendants and not
            // itself.
            visible = visible.Intersect(node.WorldBounds);
        }

        foreach (var child in node.Children.Where(child => child.Active && child is not Canvas))
        {
            Walk(child, layer, alpha * Math.Min(1, child.Alpha), visible, drawn);
        }
    }
}
