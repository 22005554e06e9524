namespace Tolvane.Game.Tower;

/// <summary>One floor of the displayed tower.</summary>
public sealed partial class QZ_InvestPanel : Node
{
    public int floorId { get; private set; }

    public GameTalent? cacheTalent { get; private set; }

    public Button assignManagerButton { get; } = new(At.Size(0, 0));

    public Button upgradeButton { get; } = new(At.Size(0, 0));

    public void RefreshAllData(GameTalent? talent) => cacheTalent = talent;

    public void RefreshDataOnly() => RefreshAllData(cacheTalent);

    public void OnClickUpgrade() { }

    public void OnClickChangeManager() { }

    public void OnClickUpgradeManager() { }
}
