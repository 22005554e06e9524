/*
 * Reaches the stock exchange and trades there through its buttons. OfferTrade needs the screen
 * that GoToStocks returns, and StartTrade builds on it.
 */
namespace Tolvane.Playtest;

/// <summary>What a player does on the stock exchange.</summary>
public static class StockMoves
{
    public static QZ_StockExchange GoToStocks(this GameDriver game) => game.The<QZ_StockExchange>(game.GoToPage(HomePage.Stocks));

    public static QZ_StockExchangePopup OpenStockPopup(this GameDriver game) =>
        game.Open<QZ_StockExchangePopup>(game.The<QZ_HomeButtons>().StocksButton);

    /// <param name="side"><see cref="TradeRules.Buy"/> or <see cref="TradeRules.Sell"/>.</param>
    public static QZ_TradePopup OfferTrade(this GameDriver game, QZ_StockExchange screen, int side) =>
        game.Open<QZ_TradePopup>(side == TradeRules.Buy ? screen.buyButton : screen.sellButton);

    /// <summary>Opens a trade with the largest stake allowed.</summary>
    public static void StartTrade(this GameDriver game, QZ_StockExchange screen, int side)
    {
        var offer = game.OfferTrade(screen, side);
        game.Tap(offer.MaxButton);
        game.Tap(offer.acceptButton);
        // The trade popup has to be gone before the caller's next move.
        game.WaitUntil(() => offer.IsDestroyed);
    }

    /// <summary>
    /// A trade has ended once Trading is null; the extra second leaves a margin beyond the trade's
    /// own length.
    /// </summary>
    public static void AwaitTradeEnd(this GameDriver game) =>
        game.WaitUntil(() => QZ_StockExchange.Trading is null, TradeRules.Seconds + 1);
}
