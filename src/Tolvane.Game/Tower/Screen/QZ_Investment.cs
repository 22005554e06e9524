namespace Tolvane.Game.Tower;

/// <summary>The tower of the displayed area.</summary>
public sealed partial class QZ_Investment : Node
{
    public const int MAX_FLOOR = QZ_LazyUtils.floorOfBranch;

    public QZ_Investment()
    {
        Add(new QZ_MallArea());
        elevator = Add(new QZ_Elevator());
    }

    public static QZ_Investment? instance { get => field.Live(); private set; }

    public QZ_Elevator elevator { get; }

    public QZ_Drag CoreDrag { get; } = new();

    public Button unlockByCoinButton { get; } = new(At.Size(0, 0));

    public List<QZ_InvestPanel> listOfPanel { get; } = [];

    public int LevelUpRate { get; private set; } = 1;

    public static double PriceOfNextFloor(int floorId) => QZ_StaticInvest.FloorIdToQueueId(floorId) switch
    {
        0 => 0,
        var place => 500 + (500.0 * (place - 1) * Math.Pow(5.5, place - 1)),
    };

    public static void TriggerCashS(Node target) { }

    public void TriggerCash(Node target) => TriggerCashS(target);

    public void RefreshTower() { }

    public void RemoveTower() { }

    public void RefreshAllInvestment() { }

    public void RefreshAllUpgradeButton() { }

    public void SaveAllCoin() { }

    public void OnClickUnlockFloorByCoin() { }

    public void OnClickInvestFloor(int floorId) { }

    protected override void OnCreate() => instance = this;
}
