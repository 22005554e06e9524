namespace Tolvane.Game.Frame;

/// <summary>
/// Whether the wallet can take in the coins that an offer gives, and how offers and rewards say that it cannot. An offer
/// that takes gems, a video or coins is refused, before it takes anything, unless the wallet holds all that it gives: a
/// price paid in full for part of the coins would be taken for what the player never gets. A reward that is free pays
/// what fits and says that the rest is lost.
/// </summary>
public static class WalletRoom
{
    /// <summary>What an offer shows where its coins would be, and on its button, when the wallet cannot hold them.</summary>
    public const int FullText = 910650;

    /// <summary>What an offer says when it is pressed and the wallet cannot hold what it gives.</summary>
    public const int RefusedText = 910651;

    /// <summary>What a reward says when coins of it found the wallet full.</summary>
    public const int LostText = 910652;

    /// <summary>
    /// Whether the wallet has room for all of these coins; never for endless ones. The room kept for a stake out in a trade
    /// is not the offer's: the stake comes back into it.
    /// </summary>
    public static bool Holds(double coins) => coins <= StaticHelper.CoinRoomBesideStake;

    /// <summary>The coins of an offer as a figure, or that the wallet is full.</summary>
    public static string Show(double coins, Func<double, string> figure) =>
        Holds(coins) ? figure(coins) : GameLanguageManager.GetStringById(FullText);

    /// <summary>Lets an offer go on, or says that the wallet is full and stops it.</summary>
    public static bool Admits(double coins)
    {
        if (Holds(coins))
        {
            return true;
        }

        JX_ShortNoticeManager.instance?.AddNotice(RefusedText);
        return false;
    }

    /// <summary>Pays a reward: what fits goes into the wallet, and flies to the banner when asked; the rest is said lost.</summary>
    /// <param name="from">Where the coins fly from; the screen's centre when null.</param>
    /// <returns>The coins paid.</returns>
    public static double Pay(double coins, bool fly, Node? from = null)
    {
        var paid = Math.Min(coins, StaticHelper.CoinRoomBesideStake);
        if (paid > 0)
        {
            StaticHelper.AddOrReduceCoin(paid, notify: !fly);
            if (fly)
            {
                HomeTopBanner.instance?.AddItemToHomeScreen(paid, ItemType.Coin, from);
            }
        }

        if (!(paid >= coins))
        {
            JX_ShortNoticeManager.instance?.AddNotice(LostText);
        }

        return paid;
    }
}
