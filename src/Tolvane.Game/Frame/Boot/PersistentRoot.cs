namespace Tolvane.Game.Frame;

/// <summary>A node of which only the first copy lives, and survives scene loads; later copies destroy themselves.</summary>
public abstract class PersistentRoot<TSelf> : Node
    where TSelf : PersistentRoot<TSelf>
{
    public static TSelf? instance => Stage.Current.Root.Children.OfType<TSelf>().FirstOrDefault(root => root.IsFirst);

    private bool IsFirst { get; set; }

    /// <summary>Runs at creation, in the first copy only.</summary>
    protected virtual void WakeUp()
    {
    }

    protected sealed override void OnCreate()
    {
        if (instance is not null)
        {
            Destroy();
            return;
        }

        IsFirst = true;
        SurviveSceneLoads();
        WakeUp();
    }
}
