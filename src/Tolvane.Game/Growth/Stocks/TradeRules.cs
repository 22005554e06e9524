namespace Tolvane.Game.Growth;

/// <summary>The terms of every trade.</summary>
public static class TradeRules
{
    public const int Buy = 0;
    public const int Sell = 1;
    public const int Seconds = 30;
    public const int Leverage = 5;

    /// <param name="direction">+1 for a buy, −1 for a sell.</param>
    public static double ProfitOf(double stake, int direction, float entryPrice, float price) =>
        stake * ((price - entryPrice) / entryPrice) * direction * Leverage;
}
