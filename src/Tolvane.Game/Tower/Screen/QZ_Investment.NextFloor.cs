/*
 * Prices the floor after the last owned one and sells it for coins or gems. Both click handlers
 * compare price and balance, pay, and end in addNewFloor, which records the floor, adds its panel
 * and saves. The offer follows from the current area and Owned, so raising that count and
 * refreshing is enough to put the next floor on sale.
 */
namespace Tolvane.Game.Tower;

// Selling the next floor.
public sealed partial class QZ_Investment
{
    private const int NewFloorText = 1610;
    private const double CoinStep = 500;
    private const double CoinGrowth = 5.5;
    private const int GemStep = 20;
    private const int LeastGems = 5;

    private static int Owned => SaveDataManager.GetProfile().unlockBranchedFloor.GetValueOrDefault(QZ_MallArea.currentLocation);

    private static int NextFloorId => QZ_LazyUtils.FloorId(QZ_MallArea.currentLocation, Owned + 1);

    /// <summary>
    /// Place 1 costs 500, place 2 costs 500 + 500 × 1 × 5.5 = 3,250 and place 3 costs 500 + 500 × 2
    /// × 30.25 = 30,750.
    /// </summary>
    public static double PriceOfNextFloor(int floorId) => QZ_StaticInvest.FloorIdToQueueId(floorId) switch
    {
        0 => 0,
        var place => CoinStep + (CoinStep * (place - 1) * Math.Pow(CoinGrowth, place - 1)),
    };

    public static double PriceOfNextFloor(int owned, int area) => PriceOfNextFloor(QZ_LazyUtils.FloorId(area, owned + 1));

    /// <summary>
    /// The lower bound decides only at place 1, where 20 × 0 would make the floor free: places 1 to
    /// 4 cost 5, 20, 40 and 60.
    /// </summary>
    public static double GemOfNextFloor(int floorId) => QZ_StaticInvest.FloorIdToQueueId(floorId) switch
    {
        0 => 0,
        var place => Math.Max(LeastGems, GemStep * (place - 1)),
    };

    public static double GemOfNextFloor(int owned, int area) => GemOfNextFloor(QZ_LazyUtils.FloorId(area, owned + 1));

    /// <summary>
    /// Charges only while the locked floor is active, so nothing is sold once the area is full or
    /// while the tower is torn down.
    /// </summary>
    public void OnClickUnlockFloorByCoin()
    {
        QZ_SoundUtils.PlayClick();
        var price = PriceOfNextFloor(NextFloorId);
        if (price > QZ_LazyUtils.GetCoin())
        {
            JX_ShortNoticeManager.NotEnoughCoin();
        }
        else if (lockedFloor.Active)
        {
            StaticHelper.AddOrReduceCoin(-price, notify: true);
            addNewFloor();
        }
    }

    public void OnClickUnlockFloorByGem()
    {
        var price = (int)GemOfNextFloor(NextFloorId);
        if (price > QZ_LazyUtils.GetGem())
        {
            QZ_SoundUtils.PlayClick();
            JX_ShortNoticeManager.NotEnoughGem();
        }
        else if (lockedFloor.Active)
        {
            StaticHelper.AddOrReduceGem(-price, notify: true);
            addNewFloor();
        }
    }

    private void addNewFloor()
    {
        QZ_SoundUtils.PlayStartBuild();
        // Comes before the refresh, which moves the building site on to the next storey.
        PlayAt(QZ_OverlayParticle.instance?.buildSmoke, _buildingSite);

        var (profile, area) = (SaveDataManager.GetProfile(), QZ_MallArea.currentLocation);
        var record = QZ_StaticInvest.CloneObject(QZ_LazyUtils.FloorId(area, QZ_LazyUtils.AreaMaxFloor() + 1));
        profile.investmentMap.Add(record.floorId, record);
        // Must precede RefreshAllInvestment, which reads Owned to place and price the next offer.
        profile.unlockBranchedFloor[area] = Owned + 1;
        // The ticket comes with the purchase alone; InitInternal passes false, so rebuilding the
        // tower grants none.
        AddFloorPanel(record, _haveTicket: true);

        QZ_VeyAnalyst.ProcessRelate(QZ_AnaEvent.PRO_FloorBuild, record.floorId);
        QZ_VeyAnalyst.ProcessRelate(QZ_AnaEvent.PRO_FloorQueue, QZ_StaticInvest.FloorIdToQueueId(record.floorId));
        QZ_MainQuestOverlay.instance?.OnUpdateFloorNumber();
        JX_TopNoticeManager.instance?.AddNotice(
            GameLanguageManager.GetStringById(NewFloorText),
            QZ_TextUtils.GetProductName(record.floorId));
        RefreshAllInvestment();
        SaveDataManager.SaveUserProfile_Locally();
    }

    private void RefreshLockedFloor()
    {
        // The floor for sale counts as in use, as its building site covers the vacancy there: with
        // 3 floors owned, storeys 1 to 4 lose their lock picture and the rest keep it.
        _shell.Show(currentLocationId, floorsInUse: Owned + 1);
        lockedFloor.Active = Owned < MAX_FLOOR;
        if (lockedFloor.Active)
        {
            lockedFloor.Place = TowerPlan.Storey(Owned + 1);
            companyName.Text = QZ_TextUtils.GetProductName(NextFloorId);
            _nextProduct.Picture = JX_StaticImage.GetProductSprite_ByFloorId(NextFloorId);
            lockedPrice.Text = QZ_TextUtils.CoinDisplay(PriceOfNextFloor(NextFloorId));
            lockedGem.Text = $"{(int)GemOfNextFloor(NextFloorId)}";
            RefreshUnlockButtons();
        }
    }

    private void RefreshUnlockButtons()
    {
        unlockByCoinButton.ShowAffordable(PriceOfNextFloor(NextFloorId) <= QZ_LazyUtils.GetCoin());
        unlockByGemButton.Swatch = GemOfNextFloor(NextFloorId) <= QZ_LazyUtils.GetGem() ? Theme.Violet : Theme.Grey;
    }
}
