namespace Tolvane.Engine;

/// <summary>A rectangle in the scene tree. Widgets and screens derive from it; a plain node groups its children.</summary>
public partial class Node : Entity
{
    private readonly List<Node> _children = [];
    private List<Component>? _components;

    /// <summary>A node that fills its parent.</summary>
    public Node()
        : this(At.Fill())
    {
    }

    public Node(Place place) => Place = place;

    /// <summary>A name to find it by; the type's name unless set.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init => AddAll(value);
    }

    public IReadOnlyList<Component> Components
    {
        get => (IReadOnlyList<Component>?)_components ?? [];
        init
        {
            foreach (var component in value)
            {
                Attach(component);
            }
        }
    }

    /// <summary>An inactive node and everything under it is neither drawn, updated nor hit.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshRunning();
            }
        }
    } = true;

    /// <summary>The opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through this node and everything under it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Whether this node's own rectangle stops the pointer from reaching what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the children are cut off at this node's rectangle, for drawing and for the pointer.</summary>
    public bool Masks { get; set; }

    internal bool IsPersistent { get; private set; }

    internal List<Node> ChildList => _children;

    /// <summary>Adds a child in front of the others, taking it from its former parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        if (child.IsDestroyed)
        {
            return child;
        }

        child.Parent?.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.ResolveSize();
        OnChildrenChanged();
        if (IsDestroyed)
        {
            child.Destroy();
        }
        else if (IsCreated)
        {
            child.CreateTree();
            child.RefreshRunning();
        }

        return child;
    }

    public void AddAll(params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        (_components ??= []).Add(component);
        if (IsCreated && !IsDestroyed)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>The first attached component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        for (var i = 0; i < _components?.Count; i++)
        {
            if (_components[i] is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest node of a type above this one.</summary>
    public T? Ancestor<T>()
        where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>Everything under this node, active or not, parents first.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Whether this is the given node or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the node to the stage's root, where scene changes leave it alone.</summary>
    public void SurviveSceneLoads()
    {
        IsPersistent = true;
        Stage.Current.Root.Add(this);
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    public override void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        Parent?.Remove(this);
        Finish();
        while (_components is [.., var last])
        {
            last.Destroy();
        }

        DestroyChildren();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Draws the node itself, behind its children, within <see cref="Bounds"/>.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>A child came, went, was switched or changed its size.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void Detach(Component component) => _components?.Remove(component);

    // Callbacks may add, move or destroy nodes, so both walks go over copies.
    internal void CreateTree()
    {
        Create();
        foreach (var component in _components?.ToArray() ?? [])
        {
            component.Create();
        }

        foreach (var child in _children.ToArray())
        {
            child.CreateTree();
        }
    }

    internal void RefreshRunning()
    {
        var running = IsCreated && !IsDestroyed && Active && (Parent?.IsRunning ?? this == Stage.Current.Root);
        if (running == IsRunning)
        {
            return;
        }

        SetRunning(running);
        foreach (var component in _components?.ToArray() ?? [])
        {
            component.RefreshRunning();
        }

        foreach (var child in _children.ToArray())
        {
            child.RefreshRunning();
        }
    }

    private void Remove(Node child)
    {
        _children.Remove(child);
        child.Parent = null;
        OnChildrenChanged();
    }
}
