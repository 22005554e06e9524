namespace Tolvane.Game.Tower;

/// <summary>The displayed area's elevator and warehouse.</summary>
public sealed partial class QZ_Elevator : Node
{
    public static QZ_Elevator? instance { get => field.Live(); private set; }

    public GameTalent? cacheTalent { get; private set; }

    public bool goRestart { get; set; }

    public Button assignManagerButton { get; } = new(At.Size(0, 0));

    public void ChangeArea() { }

    public void GoRestart() => goRestart = true;

    public void RefreshAllData(GameTalent? talent) => cacheTalent = talent;

    public void RefreshDataOnly(GameTalent? talent) { }

    public void UpdateSpeed() { }

    public void UpdateMaxHolding() { }

    public void OnClickChangeManager() { }

    protected override void OnCreate() => instance = this;
}
