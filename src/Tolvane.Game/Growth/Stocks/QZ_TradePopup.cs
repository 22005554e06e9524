/*
 * Turns clicks into a stake and hands it to the exchange screen that asked. Setup comes first: it
 * resets the stake to zero and remembers the screen and the price. The plus, minus and max buttons
 * go through SetStake, which stores the stake and refreshes the label, bar and accept button.
 * Accepting passes the stake, side and price to the screen and closes the dialog.
 */
namespace Tolvane.Game.Growth;

/// <summary>Asks how many coins to stake on a trade.</summary>
public sealed partial class QZ_TradePopup : JX_PopBase
{
    private const double LotsPerWallet = 500;
    private const double MostLots = 100;

    private QZ_StockExchange? _screen;

    public static QZ_TradePopup? instance => Find<QZ_TradePopup>();

    public static QZ_TradePopup Instance => GetOrCreate<QZ_TradePopup>();

    public int symbolId { get; private set; }

    public double betVol { get; private set; }

    public float tradePrx { get; private set; }

    /// <summary><see cref="TradeRules.Buy"/> or <see cref="TradeRules.Sell"/>.</summary>
    public int buyOrSell { get; private set; }

    private static double Coins => SaveDataManager.GetProfile().userCoin;

    /// <summary>
    /// Worked out afresh from the profile at each use. With 20,000 coins the step is 40 and the
    /// ceiling 4,000; with 60 coins the step is held at 1 and the coins themselves are the ceiling.
    /// </summary>
    private static double MostStake => Math.Min(Coins, MostLots * GetMinLot());

    /// <summary>The step by which the stake changes, for the coins held now.</summary>
    public static double GetMinLot() => Math.Max(1, Math.Round(Coins / LotsPerWallet, MidpointRounding.ToEven));

    /// <param name="screen">The copy that opens the trade; the home page's unless given.</param>
    public void Setup(int stockId, int _buyOrSell, float tradePrice, QZ_StockExchange? screen = null)
    {
        (symbolId, buyOrSell, tradePrx, betVol) = (stockId, _buyOrSell, tradePrice, 0);
        _screen = screen ?? QZ_StockExchange.instance;
        var side = GameLanguageManager.GetStringById(StockLooks.FirstSideText + buyOrSell);
        tradeLabel.Text = $"{side} @ {CalcUtils.FormatNumber(tradePrx)}";
        symbolLabel.Text = GameLanguageManager.GetStringById(StockLooks.FirstNameText + stockId);
        ShowOffer();
        RefreshButton();
    }

    public void OnClickMax() => SetStake(MostStake);

    /// <summary>
    /// Below 100 steps the stake grows by one step, capped at MostStake. From there on a click
    /// leaves it as it is.
    /// </summary>
    public void OnClickPlus() => SetStake(betVol < MostLots * GetMinLot() ? Math.Min(MostStake, betVol + GetMinLot()) : betVol);

    public void OnClickMinus() => SetStake(Math.Max(0, betVol - GetMinLot()));

    public void OnClickCancel()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        Exit();
    }

    public void OnClickAccept()
    {
        QZ_SoundUtils.PlayClick();
        // Sends the price that Setup was given, which is the one on the label, not the chart's
        // latest. Without a live screen the dialog just closes.
        _screen.Live()?.OnConfirmTrade(tradeLabel.Text, betVol, buyOrSell, tradePrx);
        Exit();
    }

    public void RefreshButton()
    {
        betLabel.Text = CalcUtils.FormatNumber(betVol);
        acceptButton.Interactable = betVol > 0;
        _stakeBar.Value = (float)(betVol / MostStake);
    }

    private void SetStake(double coins)
    {
        QZ_SoundUtils.PlayClick();
        betVol = coins;
        RefreshButton();
    }
}
