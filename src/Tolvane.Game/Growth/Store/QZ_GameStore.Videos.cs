/*
 * Runs two rewards for watching videos, free gems and a half-price offer, each limited to five
 * uses by a stored counter. A click handler checks what is left and gives the video its grant
 * method. The grant checks again, since things may have changed by then, counts the use, saves and
 * calls RefreshAll, which repaints the buttons through setDailyGold and setDiscountStaff.
 */
using static Tolvane.Game.Frame.QZ_AnaEvent;

namespace Tolvane.Game.Growth;

// What the store gives for watching a video: a few gems, or half the price off an offer.
public sealed partial class QZ_GameStore
{
    private const int _dailyGoldLimt = 5;
    private const int _dailyDiscountLimt = 5;
    private const int FreeGems = 30;
    private const int DiscountText = 2162;

    private static readonly RewardVideo GemVideo = new(ADV_DailyGem, ADV_OK_DailyGem, ADV_FAIL_DailyGem);
    private static readonly RewardVideo DiscountVideo = new(ADV_Discount, ADV_OK_Discount, ADV_FAIL_Discount);

    /// <summary>
    /// The store keeps uses, not what remains: after two grants this is 5 - 2 = 3 and the button
    /// reads 3/5.
    /// </summary>
    private static long FreeGemsLeft => _dailyGoldLimt - QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Gold_Free);

    private static long DiscountsLeft => _dailyDiscountLimt - QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Discount_Time);

    private static int[] UnsoldPositions => [.. Enumerable.Range(0, OfferCount).Where(position => !IsSold(position))];

    private static bool OffersDiscount => DiscountsLeft > 0 && UnsoldPositions.Length > 0;

    private static string TimeUntilTomorrow => QZ_TextUtils.TimeToHMS_II(QZ_TimeUtils.TimeUntilTMR());

    public static void drawDiscount()
    {
        // Offers can sell out while the video plays, and Pick needs at least one unsold position.
        if (!OffersDiscount)
        {
            return;
        }

        QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.Shop_Discount_Time, 1);
        // Only one position is stored, so a new draw replaces the last discount. It is saved
        // because Device.Random, unlike the offers, is not drawn again at each refresh.
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.Shop_DiscountId, Device.Random.Pick(UnsoldPositions));
        SaveDataManager.SaveUserProfile_Locally();
        RefreshAll();
    }

    public void setDailyGold()
    {
        var isOffered = FreeGemsLeft > 0;
        DG_Reward.Text = QZ_ItemGet.GemText(FreeGems);
        (DG_Amount_Rect.Active, DG_Timer_Rect.Active) = (isOffered, !isOffered);
        DG_Amount_txt.Text = $"{FreeGemsLeft}/{_dailyGoldLimt}";
        DG_Timer_txt.Text = TimeUntilTomorrow;
        // Grey is only a colour: the button still takes clicks, and OnClickDailyGold then just
        // plays the sound.
        FreeGemButton.Swatch = isOffered ? Theme.Orange : Theme.Grey;
    }

    public void setDiscountStaff()
    {
        var isOffered = OffersDiscount;
        (DisC_Icon.Active, _discountClock.Active) = (isOffered, !isOffered);
        DisC_Desc.Text = isOffered
            ? $"{GameLanguageManager.GetStringById(DiscountText)} ({DiscountsLeft}/{_dailyDiscountLimt})"
            : TimeUntilTomorrow;
        DiscountButton.Swatch = isOffered ? Theme.Orange : Theme.Grey;
    }

    public void OnClickDailyGold()
    {
        if (FreeGemsLeft > 0)
        {
            GemVideo.Play(GrantFreeGems);
        }

        QZ_SoundUtils.PlayClick();
    }

    public void OnClickDiscount()
    {
        if (OffersDiscount)
        {
            DiscountVideo.Play(drawDiscount);
        }
    }

    private static void GrantFreeGems()
    {
        // With the ads pass, two quick taps can both come before the first grant.
        if (FreeGemsLeft <= 0)
        {
            return;
        }

        // Counted before GiveGems, which saves the profile, so the use and the gems land in the
        // same save.
        QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.Shop_Gold_Free, 1);
        GiveGems(FreeGems);
        RefreshAll();
    }
}
