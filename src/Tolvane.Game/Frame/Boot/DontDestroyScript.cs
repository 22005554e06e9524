namespace Tolvane.Game.Frame;

/// <summary>Carries a shared interface from scene to scene.</summary>
public sealed class DontDestroyScript(Node master) : PersistentRoot<DontDestroyScript>
{
    public Node UIMaster => master;

    public void MasterStart() { }

    protected override void WakeUp() => Add(UIMaster).Active = true;
}
