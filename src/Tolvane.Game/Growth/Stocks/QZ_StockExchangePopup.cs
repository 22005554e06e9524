namespace Tolvane.Game.Growth;

/// <summary>The stock exchange as a panel over the tower.</summary>
[Layout("QZ_Project/QZ_StockExchangePopup")]
public sealed class QZ_StockExchangePopup : JX_PopBase
{
    private QZ_StockExchangePopup()
    {
    }

    public static QZ_StockExchangePopup Instance => GetOrCreate<QZ_StockExchangePopup>();

    public void Setup() => TakeCross();
}
