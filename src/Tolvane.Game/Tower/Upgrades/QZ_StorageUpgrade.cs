/*
 * Prices and sells warehouse levels, and carries a purchase through to the save, the elevator and
 * the quests. Setup takes the screen, notes the area and refreshes. MakeOffer turns the picked
 * option into a level, a count and a price, reading the level from the saved profile, and
 * ShowOffer writes that offer to the title, the stat rows and the track.
 */
namespace Tolvane.Game.Tower;

/// <summary>Sells levels for the warehouse of the displayed area.</summary>
public sealed partial class QZ_StorageUpgrade : LevelUpPopup
{
    private const int WarehouseText = 1304;
    private const int MetresText = 105;
    private const string LevelPrefix = "LV.";

    public static QZ_StorageUpgrade Instance => GetOrCreate<QZ_StorageUpgrade>();

    public static QZ_StorageUpgrade? instance => Find<QZ_StorageUpgrade>();

    public int warehouseLocationId { get; private set; }

    public int internalUpgradeIndex => Option;

    public int targetUpgradeValue => Offer.Count;

    public int nextMileStone_Cap => Milestone.After(Offer.Level).Level;

    public int reward_Cap => CalculateTotalRewardByRange(Offer.Level, Offer.Count);

    public static void UpdateElevatorData(int wareHouseId)
    {
        QZ_Elevator.instance?.UpdateSpeed();
        QZ_Elevator.instance?.UpdateMaxHolding();
    }

    /// <summary>
    /// Adds to the slot of the area that is current at the call, the same slot that
    /// GetLevelFromSave(keyId) reads.
    /// </summary>
    public static void UpdateLevelToSave(int deltaLv, int keyId) =>
        SaveDataManager.GetProfile().warehouseLevel[LevelKey(QZ_MallArea.currentLocation, keyId)] += deltaLv;

    public void Setup()
    {
        TakeScreen();
        warehouseLocationId = QZ_MallArea.currentLocation;
        Log.Debug($"Showing Storage Id = {warehouseLocationId}");
        View.Show(QZ_LazyUtils.ElevatorId(warehouseLocationId));
        InternalRefresh();
    }

    public void InternalRefresh() => Refresh();

    public void SelectLevelUpDelta(int index) => Select(index);

    public void OnClickUpgrade_Capacity()
    {
        if (!CheckCoins())
        {
            return;
        }

        // One offer serves the whole purchase, so that the price taken and the levels added belong
        // together.
        var offer = Offer;
        // When no milestone is passed, reward_Cap falls back to the next one's gems, for the track
        // to show. Without this test those gems would be paid early.
        if (Milestone.Reached(offer.Level, offer.Count).Any())
        {
            PayReward(reward_Cap, ItemType.GameGem, goldIcon1);
        }

        StaticHelper.AddOrReduceCoin(-offer.Price, notify: true);
        UpdateLevelToSave(offer.Count, CapacityKey);
        QZ_VeyAnalyst.StorageLv(warehouseLocationId);
        QZ_MainQuestOverlay.instance?.OnUpdateWarehouseLevel();
        UpdateElevatorData(warehouseLocationId);
        QZ_DailyQuest.GoDailyProgress(QZ_DailyQuestType.UpgradeStorage);
        FinishPurchase(title);
    }

    public void setUpgradeBtn(bool _canUpgrade) => UpgradeBtn.Tint = _canUpgrade ? Color.White : Color.Hex(0x646464);

    protected override void OnUpdate(float deltaTime) => RefreshIfStale();

    protected override void OnOptionPicked(int option) => SelectLevelUpDelta(option);

    protected override LevelOffer MakeOffer()
    {
        var level = GetLevelFromSave(CapacityKey);
        if (Option != MaxOption)
        {
            var count = LevelOffer.CountBelowTop(level, FixedCounts[Option]);
            return new(level, count, RequiredPriceToUpgradeByRange(CapacityKey, count));
        }

        // From level 1, 600 coins buy two levels for 240 + 288 = 528, while 500 buy one for 240.
        // With too few coins for any, the result is still one level and its price.
        var price = MaxPriceToUpgradeByRange(CapacityKey, out var most);
        var capped = LevelOffer.CountBelowTop(level, most);
        // If the top level cuts the count, the price found above covers too many levels and is
        // worked out again.
        return new(level, capped, capped == most ? price : RequiredPriceToUpgradeByRange(CapacityKey, capped));
    }

    protected override void ShowOffer(LevelOffer offer)
    {
        title.Text = $"{GameLanguageManager.GetStringById(WarehouseText)} {LevelPrefix}{offer.Level}";
        setUpgradeBtn(offer.IsAffordable);
        _capacity.Show(offer, CalculateCapacity);
        _carrierCapacity.Show(offer, CalculateCarrierCapacity);
        _liftingSpeed.Show(offer, CalculateSpeed);
        _loadingSpeed.Show(offer, CalculateLoadingSpeed);
        Track.Show(offer, LevelPrefix, ItemType.GameGem, reward_Cap, CanReach);
    }

    protected override double PriceOfOneLevel(int level) => Grown(baseCost, level);

    /// <summary>
    /// StatRow asks for more decimals until two speeds read differently, which a step of 0.01 a
    /// level can need.
    /// </summary>
    private static string Speed(double metres, int moreDecimals) =>
        PerSecond($"{CalcUtils.FormatDecimalFiner(metres, moreDecimals)} {GameLanguageManager.GetStringById(MetresText)}");
}
