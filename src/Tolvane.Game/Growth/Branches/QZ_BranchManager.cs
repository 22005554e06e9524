/*
 * Handles picking, buying and travelling to areas. A tapped marker calls OnClickBranch, which
 * fills the detail and stores the area in cache_bId; the buy and travel buttons then act on that
 * stored id. A purchase changes the profile, saves it and runs Setup again to redraw the markers.
 * The coin subscription keeps the buy button in step with the balance.
 */
using static Tolvane.Game.Frame.GameLanguageManager;

namespace Tolvane.Game.Growth;

/// <summary>The city map, where areas are bought and travelled to.</summary>
public sealed partial class QZ_BranchManager : JX_PopBase
{
    private const int FirstAreaText = 1200;
    private const int RankText = 3205;
    private const double UnknownAreaCost = 1e17;
    private const int PriceDigits = 2;

    public static QZ_BranchManager? instance => Find<QZ_BranchManager>();

    public static QZ_BranchManager Instance => GetOrCreate<QZ_BranchManager>();

    /// <summary>The area that the detail shows.</summary>
    public int cache_bId { get; private set; } = QZ_LazyUtils.FirstArea;

    /// <summary>Whether a purchase may bring the rating prompt: not once it is answered, nor while a speed boost runs.</summary>
    private static bool MayAskForRating => QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.RatingAnswered) <= 0
        && QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.IsRated) <= QZ_TimeUtils.NowUTC().Ticks;

    /// <summary>
    /// Names lie in a row of text ids: area 1 is 1200, area 5 is 1204.
    /// </summary>
    public static string AreaName(int areaId) => GetStringById(FirstAreaText + areaId - 1);

    public static double branchCost(QZ_BranchId areaId) => branchCost((int)areaId);

    /// <summary>Half the price of the area's first floor, rounded down to look like a price.</summary>
    public static double branchCost(int areaId)
    {
        // An id outside the range skips the floor lookup and gets the huge fallback cost instead
        // of an error.
        var isArea = areaId is >= QZ_LazyUtils.FirstArea and <= QZ_LazyUtils.LastArea;
        var cost = isArea ? QZ_Investment.PriceOfNextFloor(QZ_LazyUtils.FloorId(areaId, 1)) / 2 : UnknownAreaCost;
        return QZ_LazyUtils.RemoveBack(cost, PriceDigits);
    }

    public void Setup()
    {
        TakeCross();
        foreach (var branch in branches)
        {
            branch.Setup();
        }

        // Also runs after a purchase, so the detail and cache_bId go back to the area where the
        // player is.
        OnClickBranch(QZ_MallArea.currentLocation);
    }

    public void OnClickBranch(int areaId)
    {
        noticePart.Active = false;
        foreach (var branch in branches)
        {
            branch.UnSelect();
            popUpIcon[branch.branchId - 1].Active = branch.branchId == areaId;
        }

        popupDetail.Active = true;
        popUpDetailAnimation.Play();
        purchased.Active = QZ_LazyUtils.GetBranch(areaId);
        buyPart.Active = !purchased.Active;
        costLabel.Text = QZ_TextUtils.CoinDisplay(branchCost(areaId));
        branchName.Text = AreaName(areaId);
        rankLabel.Text = $"{GetStringById(RankText)}: {RankLetter(areaId)}";
        // Has to be set before ShowAffordable, which takes the price from cache_bId; otherwise the
        // button would be judged by the area picked before.
        cache_bId = areaId;
        ShowAffordable(QZ_LazyUtils.GetCoin());
        QZ_SoundUtils.PlayClick();
    }

    public void OnClickBuyBranch()
    {
        // Keeps an owned area from being paid for twice. The click sound plays either way.
        if (!QZ_LazyUtils.GetBranch(cache_bId))
        {
            TryToBuy(cache_bId);
        }

        QZ_SoundUtils.PlayClick();
    }

    public void OnClickGoBranch()
    {
        // For an area not yet owned the press does nothing, and the popup stays open.
        if (QZ_LazyUtils.GetBranch(cache_bId))
        {
            AreaChange.GoTo(cache_bId);
            QZ_SoundUtils.PlayFlyPlane();
            SuperExit();
        }
    }

    public void OnClickExit()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        Exit();
    }

    protected override void OnCreate() => Subscribe(StaticHelper.subscribeCoin, ShowAffordable);

    protected override void OnClosed() => QZ_ExtraIcon.instance?.Setup();

    /// <summary>
    /// Area 1 has no case of its own and gets D from the default, as would an id outside 2 to 5.
    /// </summary>
    private static string RankLetter(int areaId) => areaId switch
    {
        2 => "C",
        3 => "B",
        4 => "A",
        5 => "AA",
        _ => "D",
    };

    /// <summary>
    /// Coins equal to the price are enough, in agreement with the check in TryToBuy.
    /// </summary>
    private void ShowAffordable(double coins) => buyPart.ShowAffordable(coins >= branchCost(cache_bId));

    private void TryToBuy(int areaId)
    {
        // Read once, so the amount checked is the amount charged.
        var cost = branchCost(areaId);
        if (QZ_LazyUtils.GetCoin() < cost)
        {
            JX_ShortNoticeManager.NotEnoughCoin();
            return;
        }

        StaticHelper.AddOrReduceCoin(-cost, notify: true);
        SaveDataManager.GetProfile().unlockedBranch.Add(areaId);
        // Saved after both the charge and the unlock, and before Setup redraws the map.
        SaveDataManager.SaveUserProfile_Locally();
        QZ_VeyAnalyst.ProcessRelate(QZ_AnaEvent.PRO_AreaBuy, areaId);
        Setup();
        // Uses the parameter because Setup has just moved cache_bId to the current area.
        branches[areaId - 1].Celebrate();
        QZ_SoundUtils.PlaySucceedLong();
        QZ_SoundUtils.PlayFireWork();
        QZ_HomeButtons.instance?.Refresh();
        // Depends on where the player is now, not on which area was bought.
        if (QZ_MallArea.currentLocation == QZ_LazyUtils.FirstArea && MayAskForRating)
        {
            QZ_GoReview.Instance.Setup();
            QZ_GoReview.Instance.Show();
        }
    }
}
