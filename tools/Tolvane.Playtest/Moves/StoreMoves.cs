namespace Tolvane.Playtest;

/// <summary>What a player does in the store and behind the side icons.</summary>
public static class StoreMoves
{
    public static QZ_GameStore GoToStore(this GameDriver game) => game.The<QZ_GameStore>(game.GoToPage(HomePage.Store));

    public static QZ_Shop OpenStore(this GameDriver game) => game.Open<QZ_Shop>(game.The<QZ_HomeButtons>().shopButton);

    /// <summary>Sits through the video of the home bar that doubles profits.</summary>
    public static void WatchProfitVideo(this GameDriver game)
    {
        game.Tap(game.The<QZ_HomeButtons>().profitButton);
        game.Wait(HouseAd.Seconds + 1);
    }

    /// <summary>Buys one of the day's talents, and closes the card that presents them.</summary>
    public static void BuyOffer(this GameDriver game, QZ_GameStore store, int position)
    {
        game.Open<QZ_HireTalent>(store.boxList[position]);
        game.ClosePopup();
    }

    /// <summary>Taps a pack or the free gems, sits through the video if there is one, and closes the reward popup.</summary>
    public static void TakeFromStore(this GameDriver game, Button button)
    {
        game.Open<QZ_ItemGet>(button);
        game.ClosePopup();
    }

    public static void WatchDiscountVideo(this GameDriver game, QZ_GameStore store)
    {
        game.Tap(store.DiscountButton);
        game.Wait(HouseAd.Seconds + 1);
    }

    /// <summary>Opens a popup from its side icon, pays the gems, and waits until it has closed itself.</summary>
    public static void BuyFromSideIcon(this GameDriver game, Button icon)
    {
        var popup = game.Open<GemOfferPopup>(icon);
        game.Click(popup.payButton);
        game.WaitUntil(() => popup.IsDestroyed, 15);
    }
}
