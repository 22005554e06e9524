namespace Tolvane.Game.Tower;

/// <summary>
/// The displayed area's elevator, warehouse and counter. While it has a manager, the car fetches the floors' coins
/// into the warehouse, and customers buy them from there.
/// </summary>
public sealed partial class QZ_Elevator : Node
{
    // Held from the set-up on, so that the coins can only ever go back where they came from.
    private GameInvest? _record;

    public static QZ_Elevator? instance { get => field.Live(); private set; }

    /// <summary>The coins that the manager sells in a second.</summary>
    public static double salesSpeed { get; private set; }

    /// <summary>What sizes a customer's purchase.</summary>
    public static double salesPower { get; private set; }

    public QZ_Character? character { get => field.Live(); private set; }

    public double maxWareHouseHolding { get; private set; } = 5000;

    /// <summary>The coins loaded or unloaded in a second.</summary>
    public double loadingSpeed { get; private set; } = 250;

    /// <summary>The load at which the car turns back.</summary>
    public double carrierCapacity { get; private set; } = 2000;

    /// <summary>In floors a second.</summary>
    public float movingSpeed { get; private set; } = 0.35f;

    /// <summary>The coins in the car.</summary>
    public double totalLoad { get; private set; }

    /// <summary>The coins in the warehouse.</summary>
    public double totalStorage { get; private set; }

    /// <summary>The part of the warehouse's coins that customers are paying for.</summary>
    public double totalInLooting { get; private set; }

    public GameTalent? cacheTalent { get; private set; }

    public GameTalent? CacheTalent => cacheTalent;

    public double TotalStorage => totalStorage;

    public double TotalInLooting => totalInLooting;

    public void Setup()
    {
        CancelWork();
        _record = QZ_LazyUtils.GetCurrentElevator();
        maxFloor = QZ_LazyUtils.AreaMaxFloor();
        SyncAutoEle();
        RefreshAllData(QZ_LazyUtils.GetFloorTalent(_record));
        RefreshElevatorStorage();
        GoBackToStorage();
    }

    /// <summary>Calls off the load, the unload and the purchases under way. Their coins have not moved yet.</summary>
    public void CancelWork()
    {
        _transfer?.Cancel();
        HideTransfer();
        pause = false;
        customerHolder.DestroyChildren();
        totalInLooting = 0;
    }

    /// <summary>Takes over the coins that the area's elevator moved while it was off screen.</summary>
    public void SyncAutoEle()
    {
        if (QZ_AutoArea.instance?.AllElevator.GetValueOrDefault(QZ_LazyUtils.GetCurrentElevatorId()) is { } model)
        {
            (totalLoad, totalStorage) = (model.carrierVA_Cap, model.storeVA_Coin);
        }
    }

    public void SaveCoinToProfile()
    {
        _record?.Coin_Carrier = totalLoad;
        _record?.Coin_Storage = totalStorage;
    }

    public void RefreshAllData(GameTalent? talent)
    {
        character?.Destroy();
        cacheTalent = talent;
        if (talent is not null)
        {
            character = managerHolder.Add(CharacterLayouts.Manager(talent));
            character.SwitchStayAlways();
        }

        RefreshDataOnly(talent);
    }

    /// <summary>Follows a change of level. The manager stays, whatever the argument.</summary>
    public void RefreshDataOnly(GameTalent? talent)
    {
        UpdateSpeed();
        UpdateMaxHolding();
        UpdateTipsAndSalesPower(cacheTalent);
        setSalesLv();
    }

    public void UpdateSpeed()
    {
        var level = QZ_LazyUtils.GetCurrentStorageLv();
        (movingSpeed, loadingSpeed) = (SalesRules.RideSpeed(level), QZ_StorageUpgrade.CalculateLoadingSpeed(level));
    }

    public void UpdateMaxHolding()
    {
        var level = QZ_LazyUtils.GetCurrentStorageLv();
        maxWareHouseHolding = QZ_StorageUpgrade.CalculateCapacity(level);
        carrierCapacity = QZ_StorageUpgrade.CalculateCarrierCapacity(level);
        RefreshStorage();
    }

    public void UpdateTipsAndSalesPower(GameTalent? talent)
    {
        if (talent is not null)
        {
            (salesSpeed, salesPower) = (SalesRules.Speed(talent), SalesRules.Power(talent));
        }
    }

    /// <summary>Sets coins aside for a customer, so that no other buys them; 0 when there are none or nobody sells.</summary>
    public double Reserve(double most)
    {
        var amount = cacheTalent is null || goRestart
            ? 0
            : Math.Max(0, Math.Min(SalesRules.Sellable(totalStorage) - totalInLooting, most));
        totalInLooting += amount;
        return amount;
    }

    /// <summary>Hands over what a customer reserved, and takes the payment; what the wallet has no room for stays.</summary>
    public void Sell(double reserved)
    {
        // The rounding of large sums must leave neither a debt nor a reservation beyond the stock.
        var sold = SalesRules.Sellable(reserved);
        totalStorage = Math.Max(0, totalStorage - sold);
        totalInLooting = Math.Clamp(totalInLooting - reserved, 0, totalStorage);
        RefreshStorage();
        AddCashIn(sold);
    }

    public void AddCashIn(double cash)
    {
        var paid = SalesRules.Pay(cash);
        if (paid > 0)
        {
            QZ_SoundUtils.PlayGainCoin();
        }

        ShowPayment(paid);
    }

    public void OnClickChangeManager()
    {
        QZ_AssignManager.Instance.Setup(RefreshAllData, QZ_LazyUtils.GetCurrentElevatorId());
        QZ_AssignManager.Instance.Show();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }

    public void OnClickSalesLv() => character?.OnClickAssignedCharacter();

    protected override void OnCreate() => instance = this;
}
