namespace Tolvane.Engine;

/// <summary>The running canvases from back to front: the one order that drawing and the pointer both follow.</summary>
internal sealed class LayerList
{
    private readonly List<Canvas> _layers = [];

    public List<Canvas> Collect(Canvas root)
    {
        _layers.Clear();
        Visit(root);
        return _layers;
    }

    private void Visit(Node node)
    {
        if (node is Canvas canvas)
        {
            var index = _layers.Count;
            while (index > 0 && _layers[index - 1].SortingOrder > canvas.SortingOrder)
            {
                index--;
            }

            _layers.Insert(index, canvas);
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                Visit(child);
            }
        }
    }
}
