namespace Tolvane.Game.Growth;

/// <summary>One spin for gems or for hours of the displayed area's earnings.</summary>
public sealed partial class QZ_LuckyWheel : GemOfferPopup
{
    private const int FullTurn = 360;
    private const int ExtraTurns = 8;
    private const int BandDegrees = 45;
    private const float PunchSeconds = 0.4f;
    private const float PayDelay = 1;

    // Clockwise from the top. An amount of coins is in hours.
    private static readonly (ItemType Kind, int Amount)[] Bands =
    [
        (ItemType.GameGem, 3),
        (ItemType.Coin, 2),
        (ItemType.GameGem, 5),
        (ItemType.Coin, 5),
        (ItemType.GameGem, 10),
        (ItemType.GameGem, 10),
        (ItemType.Coin, 3),
        (ItemType.GameGem, 10),
    ];

    private static readonly int MostCoinHours = Bands.Where(band => band.Kind == ItemType.Coin).Max(band => band.Amount);

    private bool _owesPrize;

    public static QZ_LuckyWheel? instance => Find<QZ_LuckyWheel>();

    public static QZ_LuckyWheel Instance => GetOrCreate<QZ_LuckyWheel>();

    public bool isRunning { get; private set; }

    /// <summary>Whether this popup's one spin has started.</summary>
    public bool triggered { get; private set; }

    /// <summary>Where the pointer stops, in degrees clockwise from the top.</summary>
    public int result { get; private set; }

    public double addValue { get; private set; }

    public ItemType rewardType { get; private set; }

    /// <summary>The degrees still to turn.</summary>
    public float rotationAngle { get; private set; }

    public float rotationCurrent { get; private set; }

    protected override bool CanClose => !triggered;

    // A spin that may land on coins is sold only while the wallet could take the most that it pays.
    protected override double Gives => EarningsOf(MostCoinHours);

    public static int BandOf(int degrees) => (degrees + (BandDegrees / 2)) / BandDegrees % Bands.Length;

    /// <summary>Nothing to do: the prizes never change.</summary>
    public void Setup()
    {
    }

    /// <summary>Nothing to do: a spin is sold for gems only.</summary>
    public void OnClickWatchAds()
    {
    }

    public void OnClickPayGold()
    {
        if (!triggered && TryPay())
        {
            QZ_SoundUtils.PlayClick();
            StartWheel();
        }
    }

    public void OnClickExit()
    {
        if (!triggered)
        {
            Dismiss();
        }
    }

    public void StartWheel()
    {
        isRunning = triggered = _owesPrize = true;
        result = Device.Random.Range(0, FullTurn);
        (rotationAngle, rotationCurrent) = (result + (ExtraTurns * FullTurn), 0);
        (payButton.Active, resultLabel.Active) = (false, true);
        CloseButton?.Interactable = false;
    }

    public void NotifyResult()
    {
        FindPrize();
        Celebrate(items[BandOf(result)]);
        QZ_SoundUtils.PlayGetThing();
        After(PayDelay, Exit);
    }

    /// <summary>Pays the spin's prize, once.</summary>
    public void AddResult()
    {
        if (!_owesPrize)
        {
            return;
        }

        _owesPrize = false;
        if (isRunning)
        {
            isRunning = false;
            FindPrize();
        }

        if (rewardType == ItemType.GameGem)
        {
            StaticHelper.AddOrReduceGem((int)addValue, notify: false);
            HomeTopBanner.instance?.AddItemToHomeScreen(addValue, rewardType);
        }
        else
        {
            WalletRoom.Pay(addValue, fly: true);
        }
    }

    protected override void OnClickPay() => OnClickPayGold();

    protected override void OnUpdate(float deltaTime)
    {
        if (rotationAngle > 0)
        {
            var step = Math.Min(rotationAngle, DegreesPerFrame(rotationAngle));
            rotationAngle -= step;
            pointer.Rotation = rotationCurrent -= step;
        }

        if (rotationAngle <= 0 && isRunning)
        {
            isRunning = false;
            NotifyResult();
        }
    }

    // A spin is paid for, so it pays out however it ends.
    protected override void OnClosed() => AddResult();

    protected override void OnQuit()
    {
        if (_owesPrize)
        {
            AddResult();
            SaveDataManager.SaveNow();
        }
    }

    private static float DegreesPerFrame(float degreesLeft) => degreesLeft switch
    {
        >= 720 => 12,
        >= 360 => 5,
        >= 90 => 2,
        _ => 1,
    };

    private void FindPrize()
    {
        (rewardType, var amount) = Bands[BandOf(result)];
        addValue = rewardType == ItemType.Coin ? EarningsOf(amount) : amount;
    }
}
