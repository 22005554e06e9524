namespace Tolvane.Game.State;

/// <summary>
/// The wallet: the only way coins, gems, reputation and tickets change. A balance stops at 0; checking a price and asking
/// for a save are the caller's business.
/// </summary>
public static class StaticHelper
{
    /// <summary>
    /// Where every heap of coins stops: the wallet, a sales box, a car and a warehouse. Late in the game income outgrows
    /// prices, and an infinite sum could never be spent, moved or counted again. The room above it is for what prices and
    /// capacities multiply it by. Only new coins are dropped at it: what a floor makes on a full sales box, and a reward
    /// or a payout beyond a full wallet. Coins already in a heap move on only as far as the next heap has room.
    /// </summary>
    public const double MostCoins = 1e300;

    public static readonly List<Action<double>> subscribeCoin = [];
    public static readonly List<Action<int>> subscribeGem = [];
    public static readonly List<Action<int>> subscribeTicket = [];
    public static readonly List<Action<int>> subscribeRep = [];

    private static UserProfile Profile => SaveDataManager.GetProfile();

    /// <summary>The coins that the wallet can still take in.</summary>
    public static double CoinRoom => RoomAbove(Profile.userCoin);

    /// <summary>
    /// The coins out in an open trade. They are the player's own and come back when the trade settles, so the wallet keeps
    /// room for them.
    /// </summary>
    public static double StakeOut { get; private set; }

    /// <summary>The coins that the wallet can take in besides a stake that is to come back.</summary>
    public static double CoinRoomBesideStake => Math.Max(0, CoinRoom - StakeOut);

    public static double CapCoins(double coins) => Math.Min(coins, MostCoins);

    /// <summary>What a heap of coins can still take in.</summary>
    public static double RoomAbove(double heap) => Math.Max(0, MostCoins - heap);

    /// <summary>Takes a stake into a trade, and keeps room for it until <see cref="EndStake"/>.</summary>
    public static void TakeStake(double stake)
    {
        StakeOut = stake;
        AddOrReduceCoin(-stake, notify: true);
    }

    /// <summary>The trade has settled: what it pays back is paid as any coins are.</summary>
    public static void EndStake() => StakeOut = 0;

    public static void AddOrReduceCoin(double value, bool notify)
    {
        // A sum that is no number (∞ − ∞, 0 × ∞) would be saved and spoil the balance for good.
        var balance = Profile.userCoin + value;
        if (!double.IsNaN(balance))
        {
            Profile.userCoin = Math.Clamp(balance, 0, MostCoins);
        }

        if (value > 0)
        {
            Profile.totalWealth = CapCoins(Profile.totalWealth + value);
        }

        Notify(notify, subscribeCoin, static () => Profile.userCoin);
        QZ_Investment.instance?.RefreshAllUpgradeButton();
        QZ_Talents.instance?.RefreshAllTalent();
    }

    public static void AddOrReduceGem(int value, bool notify)
    {
        Change(ref Profile.userGem, value);
        Count(value, CounterType.GemGainForFree, CounterType.GemUsedTotal);
        Notify(notify, subscribeGem, static () => Profile.userGem);
    }

    public static void AddOrReduceRep(int value, bool notify)
    {
        Change(ref Profile.userRep, value);
        Count(value, CounterType.RepGainForFree, CounterType.RepUsedTotal);
        Notify(notify, subscribeRep, static () => Profile.userRep);
    }

    public static void AddOrReduceTalentTicket(int value, bool notify)
    {
        Change(ref Profile.userTalentTicket, value);
        Profile.AddCounter(CounterType.TalentTicket, value);
        Notify(notify, subscribeTicket, static () => Profile.userTalentTicket);
        QZ_HomeButtons.instance?.UpdateStatus();
    }

    /// <summary>The earlier games' inventory asks for the warrior in play; this game has none.</summary>
    public static UserWarrior? GetCurrentWarrior() => null;

    private static void Change(ref int balance, int value) => balance = (int)Math.Clamp((long)balance + value, 0, int.MaxValue);

    private static void Count(int value, CounterType gained, CounterType used) =>
        Profile.AddCounter(value >= 0 ? gained : used, int.CreateSaturating(Math.Abs((long)value)));

    // By index, and with the balance read anew: a subscriber may subscribe, leave or spend while it is being told.
    private static void Notify<T>(bool notify, List<Action<T>> subscribers, Func<T> balance)
    {
        for (var i = 0; notify && i < subscribers.Count; i++)
        {
            subscribers[i](balance());
        }
    }
}
