/*
 * Builds the floor's node tree and keeps the parts that the rest of the class writes to later. Two
 * panels share the space: lockedPanel starts visible and investPanel hidden, until ShowPanel sets
 * them by level. The constructor sets no price, level or product name, so Init has to follow
 * before the floor shows real figures. Both price buttons start grey and get their colour from
 * ShowPrice.
 */
namespace Tolvane.Game.Legacy;

public sealed partial class QZ_InvestFloor
{
    private const string LineClip = "ProductLine_Movement";
    private const int UnlockText = 909005;
    private const float LineWidth = 430;
    private const float ParcelSize = 72;

    /// <summary>
    /// ShowPrice picks between these two swatches: onButton when the player's coins cover the
    /// price, offButton when they do not.
    /// </summary>
    private static readonly Swatch onButton = Theme.Blue;
    private static readonly Swatch offButton = Theme.Grey;
    private static readonly Color unlockColor = new(96, 255, 0);

    /// <param name="place">About 1000 × 280.</param>
    public QZ_InvestFloor(Place place, Picture product) : base(place, Theme.Card)
    {
        // Two bars with different jobs: milestone sits on the product button and shows the level
        // against the next milestone, while cycle sits on the line and shows the running cycle.
        var milestone = new ProgressBar(At.BottomStrip(-Theme.Gap, 48), Theme.Gold);
        var cycle = new ProgressBar(At.BottomStrip(0, 60), Theme.Green);
        var parcel = new Image(At.BottomLeft(0, 92, ParcelSize, ParcelSize), product);
        (expBar, gradeLabel, revenueBar, revenueLabel) = (milestone.Fill, milestone.Label, cycle.Fill, cycle.Label);
        revenueLabel.Style = Theme.Number;

        productIcon = new Image(At.Fill(Theme.Gap), product);
        ProductButton = new ThemeButton(At.Left(28, 14, 200, 200), Theme.Sky, ClickProduct, productIcon);
        ProductButton.Add(milestone);
        var line = new Node(At.BottomLeft(252, 32, LineWidth, 160))
        {
            Children = [new Image(At.BottomStrip(74, 24), Theme.Flat(Theme.Slate.Light, 12)), parcel, cycle],
        };
        upgradeLabel = new FontPro(At.TopStrip(-14, 52, 14), Theme.Outlined(32));
        investCost = new FontPro(At.BottomStrip(14, 64, 14), Theme.Number);
        clickButton = new ThemeButton(At.BottomRight(-28, 32, 270, 156), offButton, ClickInvest, upgradeLabel, investCost);

        // The locked button reuses the places and a style of the upgrade button's labels, so
        // upgradeLabel and investCost must be built before these two lines.
        var unlock = new Caption(upgradeLabel.Place, upgradeLabel.Style, UnlockText);
        costOfUnlock = new FontPro(investCost.Place, Theme.Number);
        unlockButton = new ThemeButton(At.BottomRight(-28, 32, 724, 156), offButton, OnUnlockNewBuilidng, unlock, costOfUnlock);
        var padlock = new Image(At.Left(28, 4, 200, 216), Theme.Well) { Children = [new Image(At.Size(130, 130), "Icons/lock")] };

        AddAll(
            productName = new FontPro(At.TopLeft(252, -24, 720, 56), Theme.Heading.Left()),
            investPanel = new Node { Active = false, Children = [ProductButton, line, clickButton] },
            lockedPanel = new Node { Children = [padlock, unlockButton] });
        // The clip turns a share from 0 to 1 into the parcel's X. The parcel's own width is taken
        // off, so it travels 430 - 72 = 358 and ends flush with the line; a share of 0.5 puts it
        // at 179.
        var movement = new Clip(LineClip, 1, share => parcel.X = share * (LineWidth - ParcelSize));
        productLineAnimation = Attach(new AnimationPlayer(movement));
    }

    public FontPro productName { get; }
    public FontPro costOfUnlock { get; }
    public FontPro revenueLabel { get; }
    public FontPro investCost { get; }
    public FontPro gradeLabel { get; }
    public FontPro upgradeLabel { get; }
    public Image productIcon { get; }
    public Image revenueBar { get; }
    public Image expBar { get; }
    public ThemeButton ProductButton { get; }
    public ThemeButton clickButton { get; }
    public ThemeButton unlockButton { get; }
    public AnimationPlayer productLineAnimation { get; }
    public Node lockedPanel { get; }
    public Node investPanel { get; }
}
