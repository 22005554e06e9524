/*
 * Keeps the coin, gem and reputation counters in step with the wallet. InitTopBanner subscribes to
 * changes and reads the profile that the other methods compare with. AddItemToHomeScreen splits a
 * reward over icons, and each one that lands adds its share through AddCoinValue, AddGemValue or
 * AddRepValue. Each call of UpdateCounters moves the coin counter one step and, when no icon
 * flies, brings any counter that differs into line with the wallet.
 */
using System.Globalization;

namespace Tolvane.Game.Frame;

// The counters trail the wallet while icons fly or the coins ease; whenever neither does, they equal it.
public sealed partial class HomeTopBanner
{
    private const int IconsPerReward = 30;
    private const int EasingSteps = 10;
    private const float PunchScale = 1.5f;
    private const float OfflineBonusDelay = 1;

    private readonly List<HomeCollectItem> _flying = [];
    private UserProfile? _profile;

    /// <summary>
    /// The coin total counted so far; displayCoinValue trails it while coinValue eases.
    /// </summary>
    public double coinForDisplay { get; private set; }

    public double gemForDisplay { get; private set; }

    public double RepForDisplay { get; private set; }

    public double finalValueCoin { get; private set; }

    /// <summary>
    /// The signed step of the ease, negative when the total falls.
    /// </summary>
    public double intervalCoin { get; private set; }

    public double displayCoinValue { get; private set; }

    /// <summary>Whether no icon flies and the coin counter has stopped.</summary>
    public bool IsSettled => _flying.Count == 0 && displayCoinValue == finalValueCoin;

    public void InitTopBanner()
    {
        // The profile doubles as the mark of a first run, so a later call reads the wallet afresh
        // without subscribing twice.
        if (_profile is null)
        {
            Subscribe(StaticHelper.subscribeCoin, EaseCoinsTo);
            Subscribe(StaticHelper.subscribeGem, total => ShowGems(total));
            Subscribe(StaticHelper.subscribeRep, total => ShowReputation(total));
        }

        _profile = SaveDataManager.GetProfile();
        ShowCoins(_profile.userCoin);
        ShowGems(_profile.userGem);
        ShowReputation(_profile.userRep);
        After(OfflineBonusDelay, QZ_OfflineBonus.CheckOfflineOpen);
    }

    /// <summary>Flies icons to a counter, which grows as they land. The caller changes the wallet, without notifying.</summary>
    public void AddItemToHomeScreen(double totalValue, ItemType itemType, Node? fromObject = null, bool forceOne = false)
    {
        // Small rewards travel in ones: 12 launches thirty icons, the first 12 carrying 1 and the
        // other 18 carrying 0. With forceOne just the first flies.
        if (totalValue <= IconsPerReward)
        {
            for (var i = 0; i < (forceOne ? 1 : IconsPerReward); i++)
            {
                Launch(totalValue > i ? 1 : 0, 0.35f);
            }

            return;
        }

        totalValue = StaticHelper.CapCoins(totalValue);
        // For 1000 each icon carries 33, 990 in all, and the extra icon below brings the other 10.
        // For 50 each carries 2, 60 in all, and the extra one takes back 10.
        var per = Math.Round(totalValue / IconsPerReward, MidpointRounding.ToEven);
        for (var i = 0; i < IconsPerReward; i++)
        {
            Launch(per, 0.5f);
        }

        Launch(totalValue - (IconsPerReward * per), 0.5f);

        void Launch(double carried, float timer)
        {
            var icon = holder.Add(coinRef.Copy());
            icon.startPoint = fromObject.Live() ?? globalCenter;
            icon.target = TargetOf(itemType);
            icon.coinCarryValue = carried;
            // While _flying holds an icon, UpdateCounters does not compare with the wallet, which
            // would otherwise show the whole reward before the icons land.
            icon.Subscribe(_flying, icon);
            // Comes last, since it reads the parent and startPoint straight away.
            icon.Init(itemType, timer);
        }
    }

    public void AddCoinValue(double value)
    {
        // With 100 shown, 5 carried and a wallet of 103, this shows 103. Without a profile there
        // is no balance to cap it.
        ShowCoins(Grown(coinForDisplay, value, _profile?.userCoin));
        coinPunch.currentScale = PunchScale;
    }

    public void AddGemValue(double value)
    {
        ShowGems(Grown(gemForDisplay, value, _profile?.userGem));
        gemPunch.currentScale = PunchScale;
    }

    public void AddRepValue(double value)
    {
        ShowReputation(Grown(RepForDisplay, value, _profile?.userRep));
        repPunch.currentScale = PunchScale;
    }

    // A notification may already have counted what the icons still carry.
    private static double Grown(double shown, double value, double? balance) =>
        Math.Clamp(shown + value, 0, Math.Max(0, balance ?? double.MaxValue));

    /// <summary>
    /// Floored because the format alone would round 9.7 up to 10, more than the player has.
    /// </summary>
    private static string Whole(double value) => Math.Floor(value).ToString("0", CultureInfo.InvariantCulture);

    private Node TargetOf(ItemType itemType) => itemType switch
    {
        ItemType.Rep => repTarget,
        ItemType.GameGem => gemTarget,
        ItemType.TalentTicket when QZ_HomeButtons.instance is { } bar => bar.talentButton,
        _ => coinTarget,
    };

    /// <summary>
    /// Sets the target and the shown value alike, which also ends an ease in progress.
    /// </summary>
    private void ShowCoins(double coins)
    {
        coinForDisplay = finalValueCoin = displayCoinValue = coins;
        coinValue.Text = topCoinValue.Text = QZ_TextUtils.CoinDisplay(coins);
    }

    private void ShowGems(double gems) => gemValue.Text = Whole(gemForDisplay = gems);

    private void ShowReputation(double reputation) => repValue.Text = Whole(RepForDisplay = reputation);

    /// <summary>
    /// Going from 100 to 200 gives a step of 10, so coinValue needs ten updates, while topCoinValue
    /// shows 200 at once. A new total in mid-ease starts from the number then shown.
    /// </summary>
    private void EaseCoinsTo(double total)
    {
        coinForDisplay = finalValueCoin = total;
        intervalCoin = (total - displayCoinValue) / EasingSteps;
        topCoinValue.Text = QZ_TextUtils.CoinDisplay(total);
    }

    private void UpdateCounters()
    {
        if (_profile is not null && _flying.Count == 0)
        {
            CatchUpWithWallet(_profile);
        }

        if (displayCoinValue != finalValueCoin)
        {
            var next = displayCoinValue + intervalCoin;

            // A step too small to change a large balance would never get there.
            var hasArrived = next == displayCoinValue || !(intervalCoin >= 0 ? next < finalValueCoin : next > finalValueCoin);
            // Landing on the exact target, rather than past it, lets the two values become equal
            // and the ease stop.
            displayCoinValue = hasArrived ? finalValueCoin : next;
            coinValue.Text = QZ_TextUtils.CoinDisplay(displayCoinValue);
        }
    }

    private void CatchUpWithWallet(UserProfile profile)
    {
        // Compares the total being eased to, not the number shown; otherwise each update would
        // restart the ease with a smaller step.
        if (coinForDisplay != profile.userCoin)
        {
            EaseCoinsTo(profile.userCoin);
        }

        if (gemForDisplay != profile.userGem)
        {
            ShowGems(profile.userGem);
        }

        if (RepForDisplay != profile.userRep)
        {
            ShowReputation(profile.userRep);
        }
    }
}
