/*
 * Builds the elevator's nodes: the counter with its manager and customers, the stock bar, the
 * desk, the cash labels and the car. The constructor joins them into one tree and keeps those that
 * the display and ride code later switch, fill or move. The car is two nodes: rectTransform
 * carries the position that the ride reckons with, and the cabin inside it is what the player
 * sees. The constructor ends by parking the car at the warehouse.
 */
namespace Tolvane.Game.Tower;

public sealed partial class QZ_Elevator
{
    private const int ElevatorText = 901004;
    private const int DutyText = 901005;
    private const int IdleText = 901006;
    private const int CashLabels = 4;
    /// <summary>
    /// One more than the entries in LoadSteps, since the first picture covers loads below the first
    /// step. With fewer, a nearly full car would show no picture.
    /// </summary>
    private const int LoadPictures = 6;
    private const float CabinHeight = 200;
    private const float ParkedDepth = 556;

    /// <summary>The line that the customers walk on.</summary>
    private const float PavementDepth = 744;

    private readonly Node _cabin = new Image(At.TopLeft(10, 0, 160, CabinHeight), "Tower/car");
    private readonly Particles _loadingCoins = CoinStream(At.BottomLeft(230, 90, 60, 20), direction: 130);
    private readonly Particles _unloadingCoins = CoinStream(At.BottomLeft(60, 90, 50, 20), direction: 50);
    private readonly Particles _tillCoins = new(At.TopLeft(470, -620, 30, 10), JX_StaticImage.coin)
    {
        Burst = 5,
        Seconds = 0.7f,
        ParticleSize = 36,
        Speed = (380, 520),
        Direction = (60, 120),
        Gravity = 1300,
    };

    /// <summary>
    /// Created in the constructor, unlike its neighbours, because its click handler is an instance
    /// method and a field initializer cannot refer to one.
    /// </summary>
    private readonly Node _vacancy;
    private readonly Caption _duty = new(DeskControls.DetailPlace(470), Theme.Outlined(26).Left(), DutyText);
    private readonly Caption _idleness =
        new(DeskControls.DetailPlace(372), Theme.Outlined(26).Left().Colored(Theme.Gold.Light), IdleText);

    public QZ_Elevator(Action openWarehouse)
    {
        _vacancy = new Button(At.TopLeft(350, -540, 130, 130), OnClickChangeManager)
        {
            Children =
            [
                new Image(At.Fill(), "Icons/person"),
                new Image(At.TopRight(26, 16, 60, 60), "Icons/warning") { Components = [new SelfRepeatMoveUI { max_Y = 10 }] },
            ],
        };
        cashInLabels = [.. Enumerable.Range(0, CashLabels).Select(CashLabel)];
        AddAll(managerHolder, _vacancy, new Image(At.TopLeft(340, -606, 200, 120), "Tower/counter"), customerHolder, _tillCoins);

        // Only the bar's fill and label are kept in properties; the bar itself is needed just once
        // more, to join the tree.
        var stock = new ProgressBar(At.TopLeft(24, -516, 252, 44), Theme.Gold);
        (StorageBar, storageCash) = (stock.Fill, stock.Label);
        // Lies over the whole fill in another colour, and RefreshStorage shows it once the stock
        // reaches the warehouse's limit.
        fullStorageBar = StorageBar.Add(new Image(At.Fill(), new Box(Theme.Coral.Base, 999) { Highlight = Theme.Coral.Light }));
        Storage_LvBox = new LevelButton(At.TopLeft(48, -356, 204, 96), openWarehouse, LevelTag);

        Sales_LvBox = new LevelButton(DeskControls.LevelPlace, OnClickSalesLv, LevelTag);
        changeManagerButton = DeskControls.Swap(OnClickChangeManager);
        assignManagerButton = DeskControls.Assign(OnClickChangeManager);
        var desk = new Node(TowerPlan.Desk)
        {
            Children =
            [
                new Image(DeskControls.IconPlace, "Icons/elevator"),
                new Caption(DeskControls.TitlePlace(370), DeskControls.TitleStyle, ElevatorText),
                _duty, _idleness, changeManagerButton, Sales_LvBox, assignManagerButton,
            ],
        };
        AddAll([stock, Storage_LvBox, new Node(At.TopStrip(-TowerPlan.PlazaHeight, TowerPlan.DeskHeight)) { Children = [desk] }]);
        AddAll(cashInLabels);

        // The load pictures share one place, since at most one of them is active at a time.
        var hold = At.TopLeft(20, -62, 120, 120);
        // The position in this list is the picture's number, and RefreshElevatorStorage selects by
        // it, so the order must run from the emptiest load to the fullest.
        productInElevators = [.. Enumerable.Range(0, LoadPictures).Select(i => new Image(hold, $"Tower/load-{i}"))];
        var load = new Image(At.Top(0, -8, 168, 40), Theme.Pill) { Children = [salesLabel] };
        _cabin.AddAll([.. productInElevators, load, progressBarHolder, _loadingCoins, _unloadingCoins]);
        rectTransform = Add(new Node(At.TopStrip(0, 0)) { Children = [_cabin] });
        // Must follow the assignment of rectTransform, which MoveCar writes to. At startY the
        // cabin gets the parked depth, and this matches nextDest, which starts there too.
        MoveCar(startY);
    }

    /// <summary>The car; its y is the elevator's position.</summary>
    public Node rectTransform { get; }

    public Node managerHolder { get; } = new(At.TopLeft(414, -712, 0, 0));

    public IReadOnlyList<FontPro> cashInLabels { get; }

    public IReadOnlyList<Image> productInElevators { get; }

    public FontPro salesLabel { get; } = new(At.Fill(), Theme.SmallNumber);

    public Image progressBar => progressBarHolder.Fill;

    /// <summary>
    /// Starts hidden; ShowTransfer empties and shows it for each load or unload that takes time,
    /// and HideTransfer puts it away.
    /// </summary>
    public ProgressBar progressBarHolder { get; } = new(At.BottomStrip(0, 28, 4), Theme.Green) { Active = false };

    public LevelButton Sales_LvBox { get; }

    public FontPro Sales_LvTxt => Sales_LvBox.Label;

    public FontPro storageCash { get; }

    /// <summary>As wide as the queue at the counter is long.</summary>
    public Node customerHolder { get; } = new(At.TopLeft(722, -PavementDepth - QZ_Customer.defaultY, 176, 0));

    public Image StorageBar { get; }

    public Image fullStorageBar { get; }

    public LevelButton Storage_LvBox { get; }

    public FontPro Storage_LvTxt => Storage_LvBox.Label;

    public Button assignManagerButton { get; }

    public Button changeManagerButton { get; }

    // The warehouse's and the sales manager's levels.
    private static string LevelTag(int level) => $"Lv {level}";

    /// <summary>
    /// The cabin's depth at the first floor. Both branches of MoveCar give this value there, one as
    /// the end of its slide and the other as its zero, so the cabin passes the stop without a jump.
    /// </summary>
    private static float FirstStopDepth => TowerPlan.DepthOf(2) - TowerPlan.DeskHeight - CabinHeight;

    /// <summary>
    /// Static, so that the field initializers can call it. The coins spread six degrees to either
    /// side: a direction of 130 gives 124 to 136.
    /// </summary>
    private static Particles CoinStream(Place place, float direction) => new(place, JX_StaticImage.coin)
    {
        Burst = 2,
        Rate = 9,
        Seconds = 0.55f,
        ParticleSize = 36,
        Speed = (440, 500),
        Direction = (direction - 6, direction + 6),
        Gravity = 1400,
    };

    private static FontPro CashLabel(int index)
    {
        var label = new FontPro(At.TopLeft(280, 0, 320, 64), Theme.Outlined(46).Colored(Theme.Green.Light)) { Alpha = 0 };
        label.Attach(new AnimationPlayer(new Clip("CashIn", 1.4f, time =>
        {
            label.Y = -470 + (130 * Ease.OutSine.At(time));
            // Alpha is 3 at time 0, 1 at two thirds and 0 at 1, so the label stays solid for most
            // of its rise and fades only in the last third.
            label.Alpha = (1 - time) * 3;
        })));
        return label;
    }
}
