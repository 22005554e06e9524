/*
 * Lays out the manager popup in its two forms, for floor managers and for sales managers, which
 * differ here in their title and in isSalesManager. One private constructor builds both: the
 * parameterless one asks it for the floor form and ForSales for the other, each under its own
 * layout name. It adds a nameplate, three stat rows and a half-price badge to what the base popup
 * brings, and ShowOffer fills them in.
 */
namespace Tolvane.Game.Tower;

[Layout("QZ_Project/QZ_UpgradeManager")]
public sealed partial class QZ_UpgradeManager
{
    private const string SalesLayout = "QZ_Project/QZ_UpgradeSales";
    private const float ViewHeight = 280;

    private const int FloorManagerText = 902020;
    private const int SalesManagerText = 902021;
    private const int PowerText = 902022;
    private const int SalesText = 902023;
    private const int OfflineText = 902024;

    private readonly Node _halfPrice;

    private QZ_UpgradeManager()
        : this(isSalesManager: false)
    {
    }

    private QZ_UpgradeManager(bool isSalesManager)
        : base(isSalesManager ? SalesManagerText : FloorManagerText, Theme.Blue, ViewHeight)
    {
        this.isSalesManager = isSalesManager;
        assignedManger = Frame.Body.Add(QZ_ManagerBox.Nameplate(At.TopStrip(-ViewHeight, 116)));
        positionLabel = assignedManger.Add(new FontPro(At.BottomLeft(274, 6, 640, 42), Theme.Small.Left()));
        productionPower = AddStat("Icons/power", PowerText, Rate);
        salesPower = AddStat("Icons/sales", SalesText, Multiplier);
        offlineIncome = AddStat("Icons/offline", OfflineText, Multiplier);
        levelUpButton.Clicked = OnClickUpgrade;
        // The badge sits on the button's face. ShowOffer turns it on only for a talent with the
        // skill that halves the price in PriceOf.
        _halfPrice = levelUpButton.Face.Add(
            new Image(At.Right(-34, 10, 92, 92), JX_StaticImage.GetSkillIcon((int)QZ_Skill.UpgradeCost_Down))
            {
                Children = [new FontPro(At.BottomStrip(-26, 44, 4), Theme.Outlined(34).Colored(Theme.Gold.Light), "-50%")],
            });
    }

    public bool isSalesManager { get; }

    public QZ_ManagerBox assignedManger { get; }

    public FontPro positionLabel { get; }

    public StatRow productionPower { get; }

    public StatRow salesPower { get; }

    public StatRow offlineIncome { get; }

    public FontPro levelUpCost => Price.Label;

    public FontPro nextMilestone => Track.Goal;

    public FontPro nextReward => Track.Reward;

    public Image milestoneBar => Track.Bar.Fill;

    public Image milestoneBarNext => Track.Preview;

    public Image milestoneReward => Track.RewardIcon;

    public IReadOnlyList<Node> gradeStars => assignedManger.gradeStars;

    public IReadOnlyList<ThemeButton> selectedBox => Options.Tabs;

    public Node levelUpButtonGroup => levelUpButton;

    /// <summary>Where the milestone rewards fly from.</summary>
    public Node goldIcon => Track.RewardIcon;

    protected override bool ShowsGainsInPercent => true;

    /// <summary>
    /// SalesInstance asks for the popup by this same layout name, so both must go on using the one
    /// constant.
    /// </summary>
    [Layout(SalesLayout)]
    internal static QZ_UpgradeManager ForSales() => new(isSalesManager: true);
}
