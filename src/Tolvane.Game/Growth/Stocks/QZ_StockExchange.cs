using System.Globalization;

namespace Tolvane.Game.Growth;

/// <summary>A stock's chart and news, and a timed bet on its price. A home page and a popup each hold a copy.</summary>
public sealed partial class QZ_StockExchange : Node
{
    private const int FirstBusinessText = 12001;
    private const string NoValue = "--";
    private const string HeadlineGap = "        ";

    private readonly bool _isPage;
    private bool _hasQuotes;

    /// <summary>The home page's copy.</summary>
    public static QZ_StockExchange? instance { get => field.Live(); private set; }

    public int currentStock { get; private set; }

    public IReadOnlyList<string> headlines { get; private set; } = [];

    /// <summary>How far the ticker moves for each character.</summary>
    public float scrollDistance { get; private set; } = 0.1f;

    /// <summary>How many seconds the ticker takes for each character.</summary>
    public float scrollTime { get; } = 0.1f;

    /// <summary>Draws the current stock's history from the profile's seed.</summary>
    /// <param name="initFromHome">Whether the ticker starts over too.</param>
    public void Init(bool initFromHome)
    {
        // A new history would move the price that the open trade is measured against.
        if (startTrade)
        {
            return;
        }

        _hasQuotes = true;
        QZ_StockHeadline.Init();
        stockName.Text = $"<size=50>{GameLanguageManager.GetStringById(StockLooks.FirstNameText + currentStock)}</size>\n"
            + GameLanguageManager.GetStringById(FirstBusinessText + currentStock);
        ShowChoice();
        ClearTradeLabels();

        var profile = SaveDataManager.GetProfile();
        if (profile.stockSeed <= 0)
        {
            GraphChartFeed.StoreFreshSeed();
        }

        _board.ClearTrade();
        chartFeed.Init(currentStock, profile.stockSeed);
        headlines = QZ_StockHeadline.RandomHandline(chartFeed.totalPerformance, profile.stockSeed);
        RefreshLastPrice();
        if (initFromHome)
        {
            MakeScroller();
        }
    }

    public void OnSelectStock(int stock)
    {
        if (!startTrade)
        {
            QZ_SoundUtils.PlayClick();
            currentStock = stock;
            Init(initFromHome: false);
        }
    }

    public void OnClickBuy() => OfferTrade(TradeRules.Buy);

    public void OnClickSell() => OfferTrade(TradeRules.Sell);

    public void RefreshLastPrice()
    {
        var (price, change) = (chartFeed.lastPrice, chartFeed.lastDelta);
        var sign = change >= 0 ? "+" : "";
        lastPrice.Text = CalcUtils.FormatNumber(price);
        deltaPrice.Text = string.Create(CultureInfo.InvariantCulture, $"{sign}{change:f2} ({sign}{change / price * 100:f2}%)");
        lastPrice.Color = deltaPrice.Color = ColorOf(change);
    }

    public void MakeScroller()
    {
        headlineScroller.Text = string.Concat(headlines.Select(headline => headline + HeadlineGap));
        headlineScroller.Size = headlineScroller.Size with { X = headlineScroller.PreferredSize.X };
        FaceTickerTo(readsLeftward: GameLanguageManager.Language == LanguageType.Persian);
        headlineScroller.CancelTweens();
        headlineScroller.Position = headlineStartPoint;
        if (headlineScroller.Text.Length is > 0 and var length)
        {
            // Measured, since the letters of some languages are twice as wide as those of others.
            scrollDistance = (headlineScroller.Size.X + _tickerLane.Size.X) / length;
            headlineScroller.MoveXTo(headlineStartPoint.X - (scrollDistance * length), scrollTime * length).Looped(Loop.Restart);
        }
    }

    protected override void OnCreate()
    {
        if (_isPage)
        {
            instance = this;
        }

        this.WhenLanguageChanges(() =>
        {
            if (_hasQuotes)
            {
                Init(initFromHome: true);
            }
        });
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (startTrade)
        {
            RunTrade(deltaTime);
        }
        else if (!_hasQuotes && WorldPosition.X < Stage.Width)
        {
            // A swipe shows the page before the pager has chosen it.
            Init(initFromHome: true);
        }
    }

    private void OfferTrade(int side)
    {
        QZ_SoundUtils.PlayClickAndOpenMenu();
        var popup = QZ_TradePopup.Instance;
        popup.Setup(currentStock, side, chartFeed.lastPrice, this);
        popup.Show();
    }

    private Color ColorOf(double change) => change >= 0 ? greenColor : redColor;

    private void ClearTradeLabels()
    {
        tradePriceLabel.Text = totalBetLabel.Text = pnLLabel.Text = NoValue;
        pnLLabel.Color = Color.White;
    }
}
