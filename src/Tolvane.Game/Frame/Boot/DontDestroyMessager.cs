namespace Tolvane.Game.Frame;

/// <summary>Carries the earlier games' battle interface from scene to scene.</summary>
public sealed class DontDestroyMessager(Node battleInterface) : PersistentRoot<DontDestroyMessager>
{
    public Node battleUI_Group => battleInterface;

    public void SetBattleUIGroup(bool enabled) => battleUI_Group.BetterSetActive(enabled);

    protected override void WakeUp() => Add(battleUI_Group);
}
