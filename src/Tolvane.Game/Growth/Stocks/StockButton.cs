/*
 * Draws one stock's entry from its index, with all content on a child ground, so that pressing
 * shifts the picture while the button itself stays in place.
 */
namespace Tolvane.Game.Growth;

/// <summary>Chooses a stock: its logo and name, and a bolt for each degree of how wildly it swings.</summary>
public sealed class StockButton : Button
{
    private const float Travel = 6;

    public StockButton(Place place, int stock, Action clicked)
        : base(place, clicked)
    {
        // The count falls as the index rises: stock 0 gets StockCount bolts and the last stock
        // gets one, so the order of the stocks carries meaning.
        var bolts = Enumerable.Range(0, GraphChartFeed.StockCount - stock).Select(_ => new Image(At.Size(46, 46), "Icons/power"));
        Ground = Add(new Image(At.Fill())
        {
            Children =
            [
                new Image(At.Left(16, 5, 96, 96), StockLooks.LogoOf(stock)),
                new Caption(At.Fill(120, 22, 10, 80), Theme.Outlined(38).Left(), StockLooks.FirstNameText + stock),
                new Row(At.Fill(118, 76, 10, 32), -6, alignment: 0) { Children = [.. bolts] },
            ],
        });
    }

    public Image Ground { get; }

    protected override void OnLookChanged()
    {
        Ground.Y = IsPressed ? -Travel : 0;
        Ground.Alpha = Interactable ? 1 : 0.5f;
    }
}
