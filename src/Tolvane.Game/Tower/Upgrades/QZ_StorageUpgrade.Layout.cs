/*
 * Builds the warehouse popup's four stat rows and names the controls that it shows. The
 * constructor ties the level-up button to the purchase and gives each row its formatter; the
 * figures come later, when ShowOffer runs. The properties hold nothing of their own: they hand out
 * the Value and Gain of those rows, or parts of the frame, price, tabs and milestone track that
 * come with the base popup.
 */
namespace Tolvane.Game.Tower;

[Layout("QZ_Project/QZ_StorageUpgrade")]
public sealed partial class QZ_StorageUpgrade
{
    private const int CapacityText = 902030;
    private const int CarrierCapacityText = 902031;
    private const int LiftingSpeedText = 902032;
    private const int LoadingSpeedText = 902033;

    private readonly StatRow _capacity;
    private readonly StatRow _carrierCapacity;
    private readonly StatRow _liftingSpeed;
    private readonly StatRow _loadingSpeed;

    /// <summary>
    /// No title id is passed because ShowOffer writes the title, which changes with the level.
    /// </summary>
    private QZ_StorageUpgrade()
        : base(titleId: null, Theme.Orange, viewHeight: 262)
    {
        _capacity = AddStat("Icons/warehouse", CapacityText, CalcUtils.FormatNumberFiner);
        _carrierCapacity = AddStat("Icons/elevator", CarrierCapacityText, CalcUtils.FormatNumberFiner);
        _liftingSpeed = AddStat("Icons/speed", LiftingSpeedText, Speed);
        _loadingSpeed = AddStat("Icons/capacity", LoadingSpeedText, Rate);
        levelUpButton.Clicked = OnClickUpgrade_Capacity;
    }

    public FontPro warehouse_value => _capacity.Value;

    public FontPro warehouse_delta => _capacity.Gain;

    public FontPro elevator_value => _carrierCapacity.Value;

    public FontPro elevator_delta => _carrierCapacity.Gain;

    public FontPro liftingSpeed_value => _liftingSpeed.Value;

    public FontPro liftingSpeed_delta => _liftingSpeed.Gain;

    public FontPro loadingSpeed_value => _loadingSpeed.Value;

    public FontPro loadingSpeed_delta => _loadingSpeed.Gain;

    public FontPro title => Frame.Title;

    public FontPro cap_cost => Price.Label;

    public FontPro cap_nextMileStone => Track.Goal;

    public FontPro cap_reward => Track.Reward;

    public Image cap_milestoneBar => Track.Bar.Fill;

    public Image cap_milestoneBarNext => Track.Preview;

    public Image UpgradeBtn => ButtonArrow;

    public IReadOnlyList<ThemeButton> selected => Options.Tabs;

    /// <summary>Where the milestone gems fly from.</summary>
    public Node goldIcon1 => Track.RewardIcon;
}
