namespace Tolvane.Game.Growth;

/// <summary>Picks the ticker's news: a headline for each stock, in the mood of the market, and a general one.</summary>
public static class QZ_StockHeadline
{
    private const int FirstStockLineText = 20011;
    private const int FirstGeneralLineText = 29901;
    private const int IdsPerStock = 1000;
    private const int IdsPerMood = 10;
    private const int Moods = 5;
    private const int MostStockLines = 9;
    private const int MostGeneralLines = 19;

    // The orders in which the picks may show: 1 to 3 are the stocks' headlines, 4 is the general one.
    private static readonly int[][] randomList =
    [
        [1, 2, 3, 4], [1, 2, 4, 3], [2, 3, 1, 4], [2, 3, 4, 1],
        [2, 4, 1, 3], [2, 4, 3, 1], [3, 2, 4, 1], [3, 2, 1, 4],
        [3, 1, 4, 2], [3, 1, 2, 4], [1, 3, 2, 4], [1, 4, 2, 3],
        [4, 1, 2, 3], [4, 1, 3, 2], [4, 2, 1, 3], [4, 2, 3, 1],
    ];

    /// <summary>Text ids by stock and by mood, from 1 (a crash) to 5 (a boom).</summary>
    public static Dictionary<int, Dictionary<int, List<int>>> stockLines { get; private set; } = [];

    public static List<int> scienceNews { get; private set; } = [];

    public static bool inited { get; private set; }

    /// <summary>Collects the headlines that the language table has, once.</summary>
    public static void Init()
    {
        if (inited)
        {
            return;
        }

        inited = true;
        stockLines = Enumerable.Range(0, GraphChartFeed.StockCount).ToDictionary(stock => stock, LinesByMood);
        scienceNews = Present(FirstGeneralLineText, MostGeneralLines);
    }

    /// <summary>Four headlines, less those whose list is empty.</summary>
    /// <param name="performance">The change of the price, in percent.</param>
    public static List<string> RandomHandline(float performance, int seed)
    {
        var mood = performance switch
        {
            > 10 => 5,
            > 5 => 4,
            < -7 => 1,
            < -3 => 2,
            _ => 3,
        };
        var random = new RandomSource(seed);
        List<string?> picks = [.. Enumerable.Range(0, GraphChartFeed.StockCount).Select(stock => Pick(stockLines[stock][mood]))];
        picks.Add(Pick(scienceNews));
        return [.. random.Pick(randomList).Select(position => picks[position - 1]).OfType<string>()];

        string? Pick(List<int> ids)
        {
            // An empty list takes its draw too, so that the other picks stay the same.
            var index = random.Range(0, Math.Max(1, ids.Count));
            return ids.Count > 0 ? GameLanguageManager.GetStringById(ids[index]) : null;
        }
    }

    public static List<string> RandomHandline(object performance, int seed) =>
        throw new NotImplementedException("The performance must be a number.");

    private static Dictionary<int, List<int>> LinesByMood(int stock) => Enumerable.Range(1, Moods).ToDictionary(
        mood => mood,
        mood => Present(FirstStockLineText + (IdsPerStock * stock) + (IdsPerMood * (mood - 1)), MostStockLines));

    private static List<int> Present(int firstId, int count) =>
        [.. Enumerable.Range(firstId, count).Where(GameLanguageManager.HasThisLine)];
}
