namespace Tolvane.Game.Growth;

/// <summary>The stock exchange as a panel over the tower. The player cannot close it during a trade.</summary>
[Layout("QZ_Project/QZ_StockExchangePopup")]
public sealed class QZ_StockExchangePopup : JX_PopBase
{
    private const int TitleText = 905000;

    private readonly PopupFrame _frame;

    private QZ_StockExchangePopup() => _frame = canvasGroup.Add(PopupFrame.Tall(TitleText, SuperExit, Theme.Teal).With(Screen));

    public static QZ_StockExchangePopup? instance => Find<QZ_StockExchangePopup>();

    public static QZ_StockExchangePopup Instance => GetOrCreate<QZ_StockExchangePopup>();

    public QZ_StockExchange Screen { get; } = new(isPage: false);

    protected override bool CanClose => !Screen.startTrade;

    public void Setup()
    {
        TakeCross();
        Screen.Init(initFromHome: true);
    }

    protected override void OnUpdate(float deltaTime) => _frame.CloseButton?.Active = CanClose;

    // The game itself may still close every popup.
    protected override void OnClosed() => Screen.OnCloseTransaction();
}
