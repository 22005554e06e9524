/*
 * Replays the stock prices and headlines that a stored seed gives and compares them with fixed
 * figures. Seeded builds a profile past the tutorial that holds the wanted seed, and GameDriver
 * starts a game on it. One test reads the finished chart, another runs the feed tick by tick to
 * see when the seed in the profile changes, and the last calls the headline picker directly.
 */
namespace Tolvane.Tests.Growth;

// The expected figures were worked out apart from the game, with the subtractive generator written out by hand. They
// also notice if a new runtime changes what a seed gives.
public class StockFeedTests
{
    [Theory]
    [InlineData(1234567, 0, 248.5f, 329.61673f, new[] { 22051, 20053, 21053, 29902 })]
    [InlineData(1234567, 1, 82.4932785f, 62.1636467f, new[] { 22011, 20013, 21013, 29902 })]
    [InlineData(9999998, 2, 106.3f, 143.36145f, new[] { 20053, 29906, 21052, 22051 })]
    [InlineData(4200000, 0, 212.580688f, 129.687149f, new[] { 21011, 29911, 22011, 20011 })]
    public void AStoredSeedReplaysItsPricesAndHeadlines(int seed, int stock, float first, float last, int[] headlines)
    {
        using var game = new GameDriver(() => Seeded(seed));
        var screen = game.GoToStocks();
        // The scroller is read before a stock is chosen and again afterwards, since choosing one
        // must not draw new headlines.
        var ticker = screen.headlineScroller.Text;
        game.Tap(screen.stockChoices[stock]);

        Assert.Equal((new Vector2(0, first), new Vector2(9, last)), (screen.chart.Points[0], screen.chart.Points[^1]));
        Assert.Equal(headlines.Select(GameLanguageManager.GetStringById), screen.headlines);
        Assert.Equal(ticker, screen.headlineScroller.Text);
        Assert.Equal(seed, game.Profile.stockSeed);
    }

    [Fact]
    public void EveryFifthTickStoresAFreshSeedAndFollowsIt()
    {
        using var game = new GameDriver(() => Seeded(1234567));
        var screen = game.GoToStocks();
        game.Tap(screen.stockChoices[1]);
        // From here on the fresh seeds come from this source. The first tick already stores one,
        // ticks two to five keep it, and the sixth stores the next.
        Device.Install(Device.Services with { Random = new RandomSource(77) });

        (int Seed, float Price)[] ticks =
        [
            (9576931, 64.1093674f),
            (9576931, 67.045578f),
            (9576931, 68.1048965f),
            (9576931, 71.2240982f),
            (9576931, 71.3380585f),
            (4695029, 71.5520706f),
        ];
        foreach (var tick in ticks)
        {
            screen.chartFeed.RunNextTick();
            Assert.Equal(tick, (game.Profile.stockSeed, screen.chartFeed.lastPrice));
        }
    }

    [Fact]
    public void HeadlinesFollowTheMoodAndAnEmptyListGivesNone()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        QZ_StockHeadline.Init();
        Assert.All(QZ_StockHeadline.stockLines.Values.SelectMany(moods => moods.Values), lines => Assert.True(lines.Count >= 3));

        (float, int)[] bounds = [(10.1f, 5), (10, 4), (5.1f, 4), (5, 3), (-3, 3), (-3.1f, 2), (-7, 2), (-7.1f, 1)];
        // Each limit belongs to the milder mood: exactly 10 is still mood 4 and 10.1 is mood 5,
        // while -7 is still mood 2 and -7.1 is mood 1.
        foreach (var (performance, mood) in bounds)
        {
            var ofMood = QZ_StockHeadline.stockLines.Values.SelectMany(moods => moods[mood])
                .Select(GameLanguageManager.GetStringById);
            // Intersect drops duplicates, so three different lines of the mood must be among those
            // returned.
            Assert.Equal(3, QZ_StockHeadline.RandomHandline(performance, 5).Intersect(ofMood).Count());
        }

        // The same arguments must give the same lines again. Emptying one list of mood 3, into
        // which a performance of 0 falls, may only remove its own line and must leave the others
        // in their order.
        var all = QZ_StockHeadline.RandomHandline(0, 5);
        QZ_StockHeadline.stockLines[1][3].Clear();
        Assert.Equal(all.Where(line => !line.Contains("Okoro", StringComparison.Ordinal)), QZ_StockHeadline.RandomHandline(0, 5));
    }

    private static UserProfile Seeded(int seed)
    {
        var profile = Profiles.PastTutorial();
        profile.stockSeed = seed;
        return profile;
    }
}
