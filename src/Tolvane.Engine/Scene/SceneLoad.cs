namespace Tolvane.Engine;

/// <summary>A scene on its way in. It replaces the current one once it is prepared and its activation is allowed.</summary>
public sealed class SceneLoad(string name, Task preparation)
{
    /// <summary>The progress at which a prepared scene waits for its activation.</summary>
    public const float Prepared = 0.9f;

    private bool _isDone;

    public bool AllowsActivation { get; set; }

    public float Progress => _isDone ? 1 : preparation.IsCompleted ? Prepared : 0;

    internal bool IsReady => AllowsActivation && preparation.IsCompleted;

    internal void Activate()
    {
        // Preparation only warms caches, so the scene can run without it.
        if (preparation.Exception is { } error)
        {
            Stage.Report(error);
        }

        foreach (var node in Stage.Current.Root.Children.Where(node => !node.IsPersistent).ToList())
        {
            node.Destroy();
        }

        Stage.Add(Layouts.Create<Node>("Scenes/" + name));
        _isDone = true;
    }
}
