namespace Tolvane.Engine;

/// <summary>A layer: its nodes are drawn and hit by its sorting order, wherever it hangs in the tree.</summary>
public class Canvas(int sortingOrder = 0) : Node
{
    /// <summary>Higher orders lie in front; of two equal ones, the later in the tree.</summary>
    public int SortingOrder { get; set; } = sortingOrder;
}
