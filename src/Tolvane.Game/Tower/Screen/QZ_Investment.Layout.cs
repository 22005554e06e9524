/*
 * Builds the node tree of the tower once, in the constructor, and leaves its contents to the
 * refresh methods of the class. The backdrop holds the mall, the bare shell, the bought floors,
 * the floor for sale and the elevator, and hangs on a single node that CoreDrag moves, so the
 * building scrolls as one. The awning, the rate label and the tutorial block are added beside that
 * node and do not scroll with it.
 */
namespace Tolvane.Game.Tower;

public sealed partial class QZ_Investment
{
    private const int BuildText = 901001;
    private const int TicketIncludedText = 901002;

    private readonly TowerShell _shell = new();
    private readonly Image _buildingSite;
    private readonly Image _nextProduct = new(DeskControls.IconPlace);

    public QZ_Investment()
    {
        BlocksPointer = true;
        var mall = new QZ_MallArea();
        elevator = new QZ_Elevator(mall.OnClickWarehouse);

        unlockByCoinButton = new(At.Bottom(-110, 40, 320, 124), Theme.Green, OnClickUnlockFloorByCoin, JX_StaticImage.coin);
        unlockByGemButton = new(At.Bottom(170, 40, 200, 124), Theme.Violet, OnClickUnlockFloorByGem, JX_StaticImage.gem);
        _buildingSite = new Image(TowerPlan.Room, "Rooms/locked")
        {
            Children =
            [
                new Caption(At.Top(0, -36, 560, 70), Theme.Outlined(44), BuildText),
                unlockByCoinButton,
                unlockByGemButton,
            ],
        };
        var desk = new Node(TowerPlan.Desk)
        {
            Children =
            [
                _nextProduct,
                companyName,
                new Image(At.BottomLeft(96, 2, 44, 44), JX_StaticImage.talentTicket),
                new Caption(At.BottomLeft(146, 4, 720, 40), Theme.Outlined(26).Left(), TicketIncludedText),
            ],
        };
        // The first storey and the inactive state are only a start: RefreshLockedFloor moves this
        // node below the last owned floor and shows it while there is a floor left to sell.
        lockedFloor = new Node(TowerPlan.Storey(1)) { Active = false, Children = [_buildingSite, desk] };

        // At the scroller's lowest position the backdrop starts at the top of the screen.
        var building = new Node(At.TopStrip((Stage.Height / 2) - QZ_Drag.maxY_limit, TowerPlan.DepthOf(MAX_FLOOR + 1)))
        {
            Children = [mall, _shell, floorParent, lockedFloor, elevator],
        };
        // Has to be set before the next line, since the awning keeps this scroller and follows its
        // position.
        CoreDrag = Attach(new QZ_Drag(Add(new Node(At.Center(0, QZ_Drag.maxY_limit, Stage.Width, 0)) { Children = [building] })));
        AddAll(new TowerAwning(CoreDrag), upgradeRateLabel, mall.TutorBlock);
    }

    public QZ_Elevator elevator { get; }

    /// <summary>Hidden, since the level-up popups have steps of their own.</summary>
    public FontPro upgradeRateLabel { get; } = new(At.Size(200, 60), Theme.Number, "x1") { Active = false };

    public QZ_Drag CoreDrag { get; }

    public Func<Place, QZ_InvestPanel> floorRef { get; } = place => new(place);

    /// <summary>
    /// RemoveTower destroys all its children, so only panels that InitInternal can rebuild from the
    /// profile belong here.
    /// </summary>
    public Node floorParent { get; } = new();

    public Node lockedFloor { get; }

    public PriceButton unlockByCoinButton { get; }

    public PriceButton unlockByGemButton { get; }

    public FontPro lockedPrice => unlockByCoinButton.Price.Label;

    public FontPro lockedGem => unlockByGemButton.Price.Label;

    public FontPro companyName { get; } = new(DeskControls.TitlePlace(760), DeskControls.TitleStyle);
}
