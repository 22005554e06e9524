namespace Tolvane.Game.Growth;

/// <summary>
/// The prices of one stock, drawn into the chart that it is attached to. A stored seed replays the history; a trade's
/// ticks keep replacing that seed, so they cannot be foreseen.
/// </summary>
public sealed class GraphChartFeed : Component
{
    public const int StockCount = 3;

    private const string Series = "Player 1";
    private const int LastHistoryTick = 9;
    private const int TicksPerSeed = 5;
    private const int FullScore = 10000;
    private const int HalfScore = FullScore / 2;

    private RandomSource random = new(0);

    /// <summary>Sets the start price of a history.</summary>
    public int startScore { get; private set; }

    /// <summary>Splits the range of a step into up and down, which gives the price its trend.</summary>
    public int historyScore { get; private set; }

    /// <summary>Unused, but every later draw depends on its being taken.</summary>
    public int nextScore { get; private set; }

    public int stockSeed { get; private set; }

    public int stockId { get; private set; }

    public float lastPrice { get; private set; }

    public float lastDelta { get; private set; }

    public float startPrice { get; private set; }

    /// <summary>The change over the history, in percent.</summary>
    public float totalPerformance { get; private set; }

    /// <summary>A step stays below this many hundredths of a percent.</summary>
    public int bestChange { get; private set; }

    public int worseChange { get; private set; }

    public int numberOfTick { get; private set; }

    public float MidPrice => Prices.Mid;

    public float HighPrice => Prices.High;

    public float LowPrice => Prices.Low;

    public float BestRange => stockId switch
    {
        0 => 1000,
        1 => 700,
        _ => 500,
    };

    public float WorstRange => -BestRange;

    private (float Mid, float High, float Low) Prices => stockId switch
    {
        2 => (106.3f, 131.2f, 82.5f),
        1 => (89.1f, 122.4f, 55.8f),
        _ => (248.5f, 327.6f, 169.3f),
    };

    private LineChart? Chart => Node as LineChart;

    /// <summary>Puts a new seed into the profile, without saving it.</summary>
    public static int StoreFreshSeed() => SaveDataManager.GetProfile().stockSeed = Device.Random.Range(1_000_000, 9_999_999);

    public void Init(int _stockId, int _stockSeed)
    {
        (stockId, stockSeed) = (_stockId, _stockSeed);
        Seed(_stockSeed + _stockId);
        DrawOldChart();
    }

    public void DrawOldChart()
    {
        var half = (HighPrice - MidPrice) * 0.5f;
        startPrice = startScore < HalfScore ? MidPrice + (half * (HalfScore - startScore) / -HalfScore) : MidPrice;
        SetStepBounds();
        if (Chart is not { } chart)
        {
            return;
        }

        chart.Horizontal.Texts[0] = "0";
        chart.BeginBatch();
        chart.SeriesName = Series;
        chart.Clear();
        (numberOfTick, lastPrice) = (0, startPrice);
        chart.AddPoint(0, startPrice);
        while (numberOfTick < LastHistoryTick)
        {
            TakeStep();
        }

        totalPerformance = (lastPrice - startPrice) / startPrice * 100;
        chart.EndBatch();
    }

    public void RunNextTick()
    {
        if ((numberOfTick - LastHistoryTick) % TicksPerSeed == 0)
        {
            Seed(StoreFreshSeed());
            SetStepBounds();
        }

        TakeStep();
    }

    private void Seed(int seed)
    {
        random = new(seed);
        startScore = random.Range(1, FullScore);
        historyScore = random.Range(1, FullScore);
        nextScore = random.Range(1, FullScore);
    }

    private void SetStepBounds()
    {
        bestChange = (int)(BestRange * (historyScore / (float)FullScore));
        worseChange = (int)(WorstRange * ((FullScore - historyScore) / (float)FullScore));
    }

    private void TakeStep()
    {
        // Two divisions round differently from one, and stored seeds depend on it.
        var price = lastPrice * ((random.Range(worseChange, bestChange) / 100f / 100f) + 1);
        (lastDelta, lastPrice) = (price - lastPrice, price);
        numberOfTick++;
        Chart?.AddPoint(numberOfTick, price);
    }
}
