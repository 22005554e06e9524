namespace Tolvane.Engine;

/// <summary>A node that positions its active children itself, again whenever they change.</summary>
public abstract class Arrangement(Place place) : Node(place)
{
    private bool _isArranging;

    protected abstract void Arrange(IReadOnlyList<Node> shown);

    protected override void OnResized() => OnChildrenChanged();

    protected override void OnChildrenChanged()
    {
        // Arranging may resize this node and its stretched children, which would come back here.
        if (!_isArranging && !IsDestroyed)
        {
            _isArranging = true;
            Arrange([.. Children.Where(child => child.Active)]);
            _isArranging = false;
        }
    }

    /// <summary>Puts a child's middle at a point measured from this node's top left corner, rightward and downward.</summary>
    protected void Put(Node child, float right, float down) =>
        child.LocalPosition = new Vector2(Bounds.Min.X + right, Bounds.Max.Y - down) - child.Bounds.Center;
}
