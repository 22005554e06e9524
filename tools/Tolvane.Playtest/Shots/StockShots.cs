/*
 * Runs a buy trade on the stock page and then a sell trade in the popup, each in its own game.
 * Each path shoots the stake popup, closes it, starts the trade separately and leaves the ending
 * to ShootResult. The page's game is disposed when TakePage returns, which has to happen before
 * TakePopup starts another.
 */
namespace Tolvane.Playtest;

/// <summary>The stock exchange as a page and as a popup, through the course of a trade.</summary>
public sealed class StockShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakePage(studio);
        TakePopup(studio);
    }

    private static void TakePage(Studio studio)
    {
        using var game = studio.Start(Profiles.PastTutorial);
        var screen = game.GoToStocks();
        game.Wait(5);
        studio.Shoot(game, "stocks-page");
        game.OfferTrade(screen, TradeRules.Buy);
        studio.Shoot(game, "stocks-stake-empty");
        game.ClosePopup();

        game.Tap(screen.stockChoices[2]);
        game.StartTrade(screen, TradeRules.Buy);
        game.Wait(1.5);
        studio.Shoot(game, "stocks-trade-start");
        // Shoots late in the trade, once timeLeft is below 12. The startTrade test also ends the
        // wait if the trade is already over, when the timer alone might never satisfy it.
        game.WaitUntil(() => !screen.startTrade || screen.stockTimer.timeLeft < 12);
        studio.Shoot(game, "stocks-trade");
        ShootResult(studio, game, "stocks-result");
        game.Wait(4);
        studio.Shoot(game, "stocks-after-trade");
    }

    private static void TakePopup(Studio studio)
    {
        using var game = studio.Start(Profiles.LateGame);
        var screen = game.OpenStockPopup().Screen;
        game.Tap(screen.stockChoices[1]);
        game.Wait(5);
        studio.Shoot(game, "stocks-popup");
        game.Tap(game.OfferTrade(screen, TradeRules.Sell).MaxButton);
        studio.Shoot(game, "stocks-stake");
        game.ClosePopup();

        game.StartTrade(screen, TradeRules.Sell);
        game.Wait(4.5);
        studio.Shoot(game, "stocks-popup-trade");
        ShootResult(studio, game, "stocks-popup-result");
    }

    private static void ShootResult(Studio studio, GameDriver game, string name)
    {
        // Call this only after a trade has been started: it waits for the end, then half a second
        // more before the picture.
        game.AwaitTradeEnd();
        game.Wait(0.5);
        studio.Shoot(game, name);
    }
}
