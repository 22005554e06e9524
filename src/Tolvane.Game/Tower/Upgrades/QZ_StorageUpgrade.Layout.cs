namespace Tolvane.Game.Tower;

[Layout("QZ_Project/QZ_StorageUpgrade")]
public sealed partial class QZ_StorageUpgrade
{
    private const int CapacityText = 902030;
    private const int CarrierCapacityText = 902031;
    private const int LiftingSpeedText = 902032;
    private const int LoadingSpeedText = 902033;

    private QZ_StorageUpgrade()
        : base(titleId: null, Theme.Orange, viewHeight: 262)
    {
        Capacity = AddStat("Icons/warehouse", CapacityText, CalcUtils.FormatNumber);
        CarrierCapacity = AddStat("Icons/elevator", CarrierCapacityText, CalcUtils.FormatNumber);
        LiftingSpeed = AddStat("Icons/speed", LiftingSpeedText, Speed);
        LoadingSpeed = AddStat("Icons/capacity", LoadingSpeedText, Rate);
        levelUpButton.Clicked = OnClickUpgrade_Capacity;
    }

    public StatRow Capacity { get; }

    public StatRow CarrierCapacity { get; }

    public StatRow LiftingSpeed { get; }

    public StatRow LoadingSpeed { get; }

    public FontPro title => Frame.Title;

    public FontPro cap_cost => Price.Label;

    public FontPro cap_nextMileStone => Track.Goal;

    public FontPro cap_reward => Track.Reward;

    public Image cap_milestoneBar => Track.Bar.Fill;

    public Image cap_milestoneBarNext => Track.Preview;

    public Image UpgradeBtn => ButtonArrow;
}
