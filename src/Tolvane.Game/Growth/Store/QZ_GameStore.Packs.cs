/*
 * Prices coin packs in hours of floor revenue and gives gem packs without a payment step. The two
 * tables drive everything: their indexes are the pack ids used by the cards, the click handlers
 * and the grants. setBuyCash and setGemPack paint the cards, OnClickBuyCash trades gems for coins,
 * and TakeGemPack passes straight on to OnPurchaseSucceed.
 */
namespace Tolvane.Game.Growth;

// Coins for gems, and gems for the taking.
public sealed partial class QZ_GameStore
{
    private const double LeastCoinsPerHour = 100;

    /// <summary>
    /// Hours sets the coins paid out, while ReportedHours goes only to the analytics event. At 100
    /// coins an hour the second pack pays 220 and reports 2.
    /// </summary>
    private static readonly (int Price, double Hours, int ReportedHours, string Picture)[] CoinPacks =
    [
        (10, 1, 1, "Store/coins-1"),
        (20, 2.2, 2, "Store/coins-2"),
        (40, 4.8, 4, "Store/coins-3"),
    ];

    private static readonly (int Gems, string Price, string Picture)[] GemPacks =
    [
        (300, "USD 1.99", "Store/gems-1"),
        (1500, "USD 7.99", "Store/gems-3"),
        (3500, "USD 14.99", "Store/gems-6"),
    ];

    /// <summary>The coins of the smallest coin pack.</summary>
    public static double LeastCoinPack => CoinsPerHour * CoinPacks[0].Hours;

    /// <summary>
    /// The minimum also covers the time before QZ_AutoArea exists, when the revenue counts as 0.
    /// </summary>
    private static double CoinsPerHour =>
        Math.Max(LeastCoinsPerHour, QZ_AutoArea.instance?.GetAllFloorTimeRevenue(TimeSpan.SecondsPerHour) ?? 0);

    /// <summary>Grants gem pack 0, 1 or 2.</summary>
    public static void OnPurchaseSucceed(int _id)
    {
        // Any other id is ignored without a message.
        if (_id >= 0 && _id < GemPacks.Length)
        {
            GiveGems(GemPacks[_id].Gems);
            HomeTopBanner.instance?.AddItemToHomeScreen(GemPacks[_id].Gems, ItemType.GameGem);
        }
    }

    public static void OnCallbackResult(int _id) => OnPurchaseSucceed(_id);

    public void setBuyCash()
    {
        var perHour = CoinsPerHour;
        foreach (var (id, pack) in CoinPacks.Index())
        {
            var coins = perHour * pack.Hours;
            Cash_Income[id].Text = WalletRoom.Show(coins, CalcUtils.FormatNumber);
            CoinCards[id].ShowAvailable(WalletRoom.Holds(coins));
        }
    }

    public void setGemPack()
    {
        foreach (var (id, pack) in GemPacks.Index())
        {
            (Gem_Income[id].Text, Gem_Price[id].Text) = ($"x{pack.Gems}", pack.Price);
        }
    }

    public void OnClickBuyCash(int _id)
    {
        // Comes before the range check, which is fine because Press skips the effect of an id it
        // cannot find and still plays the click.
        Press(Cash_BuyEff, _id);
        if (_id < 0 || _id >= CoinPacks.Length)
        {
            return;
        }

        var pack = CoinPacks[_id];
        // Worked out again at the click, so it can differ from the card if revenue has changed
        // since the last refresh.
        var coins = CoinsPerHour * pack.Hours;
        // Tested before the payment, so a refusal here costs no gems.
        if (!WalletRoom.Admits(coins))
        {
            return;
        }

        if (!Gems.TryPay(pack.Price))
        {
            JX_ShortNoticeManager.NotEnoughGem();
            return;
        }

        StaticHelper.AddOrReduceCoin(coins, notify: true);
        QZ_ItemGet.Instance.ShowCoin(coins);
        QZ_SoundUtils.PlayUpgradeCoin();
        SaveDataManager.SaveUserProfile_Locally();
        QZ_VeyAnalyst.BuyCoin(pack.ReportedHours);
    }

    public void OnClickIAP(int _id) => Press(Gem_CEff, _id);

    private static void Press(IReadOnlyList<UIClickEffect> effects, int id)
    {
        effects.ElementAtOrDefault(id)?.PressEffect();
        QZ_SoundUtils.PlayClick();
    }

    private static void GiveGems(int gems)
    {
        StaticHelper.AddOrReduceGem(gems, notify: true);
        SaveDataManager.SaveUserProfile_Locally();
        QZ_SoundUtils.PlayUpgradeCoin();
        QZ_ItemGet.Instance.ShowGem(gems);
    }

    private void TakeGemPack(int id)
    {
        // Only the press effect and the click sound; the grant is the next call.
        OnClickIAP(id);
        OnPurchaseSucceed(id);
    }
}
