namespace Tolvane.Engine;

/// <summary>Behaviour attached to a node. It runs while it is enabled and its node runs.</summary>
public abstract class Component : Entity
{
    private Node? _node;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node yet.");
        internal set => _node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public override void Destroy()
    {
        if (!IsDestroyed)
        {
            _node?.Detach(this);
            Finish();
        }
    }

    internal void RefreshRunning() => SetRunning(IsCreated && !IsDestroyed && Enabled && Node.IsRunning);
}
