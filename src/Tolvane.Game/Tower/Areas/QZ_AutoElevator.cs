/*
 * Simulates coin transport and sales for an area that is off screen: the carrier brings coins from
 * the floor models to the warehouse, and customers buy from there. QZ_AutoArea calls Setup, which
 * takes the coins from the saved record, and then Run with the time of each frame. Run drives two
 * countdowns, one for nextAction and one for Selling, which meet only in storeVA_Coin. The record
 * lags behind the model until SaveCoinToProfile writes the coins back, so that must happen before
 * a rebuild replaces the model.
 */
namespace Tolvane.Game.Tower;

/// <summary>The elevator, warehouse and counter of an area that is not on screen, as two countdowns.</summary>
public sealed class QZ_AutoElevator
{
    private const int Warehouse = 0;
    private const float SecondsBetweenCustomers = 16f / 3;

    public QZ_AutoArea? theArea { get; private set; }

    public int areaId { get; private set; }

    public GameInvest? cacheFloor { get; private set; }

    public GameTalent? cacheTalent { get; private set; }

    /// <summary>The seconds until the carrier's next stop.</summary>
    public float actionCD { get; private set; }

    /// <summary>The seconds until the next customer.</summary>
    public double custCD { get; private set; }

    /// <summary>The number of the floor that the carrier stops at next; 0 is the warehouse.</summary>
    public int nextFloor { get; private set; }

    public int floorAmount { get; private set; }

    /// <summary>The coins on the carrier.</summary>
    public double carrierVA_Cap { get; private set; }

    /// <summary>The carrier's last stop.</summary>
    public int carrierVA_NowFloor { get; private set; }

    /// <summary>The seconds that the ride past one floor takes.</summary>
    public float carrierST_moveTme { get; private set; }

    public double carrierST_MaxCap { get; private set; }

    public double carrierST_loadingSpeed { get; private set; }

    /// <summary>The coins in the warehouse.</summary>
    public double storeVA_Coin { get; private set; }

    public double storeST_MaxCoin { get; private set; }

    public float custST_Speed { get; private set; }

    public double custST_Power { get; private set; }

    private Dictionary<int, QZ_AutoFloor>? Floors => theArea?.FloorByArea.GetValueOrDefault(areaId);

    private int Id => QZ_LazyUtils.ElevatorId(areaId);

    public void Setup(QZ_AutoArea area, GameInvest gi)
    {
        (theArea, cacheFloor, cacheTalent) = (area, gi, QZ_LazyUtils.GetFloorTalent(gi));
        // Set before the steps below, since Floors and setData both look things up by this area.
        areaId = Posts.AreaOf(gi.floorId);
        floorAmount = Floors?.Count ?? 0;
        (carrierVA_Cap, storeVA_Coin) = (gi.Coin_Carrier, gi.Coin_Storage);
        setData();
    }

    public void setData()
    {
        // Without a manager the rates stay 0, so Run and GetTimeSell check for one before they
        // divide by them.
        if (cacheTalent is null)
        {
            return;
        }

        var level = QZ_LazyUtils.GetStorageLv(areaId);
        storeST_MaxCoin = QZ_StorageUpgrade.CalculateCapacity(level);
        carrierST_MaxCap = QZ_StorageUpgrade.CalculateCarrierCapacity(level);
        carrierST_moveTme = 1 / SalesRules.RideSpeed(level);
        carrierST_loadingSpeed = QZ_StorageUpgrade.CalculateLoadingSpeed(level);
        (custST_Speed, custST_Power) = (SalesRules.Speed(cacheTalent), SalesRules.Power(cacheTalent));
    }

    public void Run(float delta)
    {
        if (floorAmount < 1 || cacheTalent is null)
        {
            return;
        }

        // Each countdown acts at most once per call, however long the delta. Time past zero is
        // dropped, and the action then adds its own duration.
        if ((actionCD -= delta) <= 0)
        {
            actionCD = 0;
            nextAction();
        }

        if ((custCD -= delta) <= 0)
        {
            custCD = 0;
            Selling();
            Log.Debug($"Elevator:{Id} - Store Coin = {storeVA_Coin}");
        }
    }

    /// <summary>
    /// Keeps the coins only: a new model starts at the warehouse with both countdowns at 0.
    /// </summary>
    public void SaveCoinToProfile()
    {
        cacheFloor?.Coin_Carrier = carrierVA_Cap;
        cacheFloor?.Coin_Storage = storeVA_Coin;
    }

    /// <summary>
    /// Speed times time: 60 seconds at speed 5 and scale 1 give 300. Neither the stock nor the
    /// pause between customers counts.
    /// </summary>
    public double GetTimeSell(float seconds) =>
        cacheTalent is null ? 0 : seconds / (1 / (QZ_Formula.GetAreaSalesSkillScale(areaId) * custST_Speed));

    public double GetStorageCoin() => storeVA_Coin;

    public double GetCarrierCoin() => carrierVA_Cap;

    private void nextAction()
    {
        if (nextFloor == Warehouse)
        {
            UnloadCoin();
            Log.Debug($"Elevator:{Id} - Unload Carrier Coin = {carrierVA_Cap}");
        }
        else if (Floors?.GetValueOrDefault(nextFloor) is { } floor)
        {
            TakeReneve(floor);
            Log.Debug($"Elevator:{Id} - Gain Carrier Coin = {carrierVA_Cap}");
        }

        findNextFloor();
    }

    private void TakeReneve(QZ_AutoFloor floor)
    {
        var taken = Math.Min(Math.Min(carrierST_MaxCap, floor.storedCoin), StaticHelper.RoomAbove(carrierVA_Cap));
        floor.TakeRevenue(taken);
        carrierVA_Cap += taken;
        // 50 coins at loading speed 10, scale 1 and 0.5 seconds per floor take 5 + 0.5 = 5.5
        // seconds.
        actionCD += (QZ_Formula.GetAreaLoadSkillScale(areaId) * (float)(taken / carrierST_loadingSpeed)) + carrierST_moveTme;
    }

    private void UnloadCoin()
    {
        // The room is 0 when the warehouse holds more than its capacity. Coins that don't fit stay
        // on the carrier.
        var unloaded = Math.Min(carrierVA_Cap, Math.Max(0, storeST_MaxCoin - storeVA_Coin));
        storeVA_Coin += unloaded;
        carrierVA_Cap -= unloaded;
        // The ride back counts at least one floor. A full carrier that can't unload waits at stop
        // 0, and without this minimum it would try again on every Run.
        carrierVA_NowFloor = Math.Max(1, carrierVA_NowFloor);
        actionCD += (float)(unloaded / carrierST_loadingSpeed) + (carrierST_moveTme * carrierVA_NowFloor);
    }

    private void findNextFloor()
    {
        carrierVA_NowFloor = nextFloor;
        // Three floors give the stops 1, 2, 3, 0; a full carrier turns back early.
        nextFloor = nextFloor < Floors?.Count && carrierVA_Cap < carrierST_MaxCap ? nextFloor + 1 : Warehouse;
    }

    private void Selling()
    {
        var sold = SalesRules.Sellable(Math.Min(storeVA_Coin, SalesRules.DrawPurchase(custST_Power, custST_Speed)));
        storeVA_Coin -= sold;
        Log.Debug($"Elevator:{Id} - Sell = {sold}");
        var paid = SalesRules.Pay(sold);
        HomeTopBanner.instance?.GainCoin(paid);
        // 30 coins at speed 10 and scale 1 take 3 + 5.33 = 8.33 seconds. The pause is added even
        // when nothing was sold.
        custCD += (sold / custST_Speed * QZ_Formula.GetAreaSalesSkillScale(areaId)) + SecondsBetweenCustomers;
    }
}
