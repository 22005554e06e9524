/*
 * Keeps a running total of coins and shows it twice: as exact text on a pill and as up to seven
 * box pictures. AddValue raises the total and switches boxes on in proportion to capacity, while
 * ReduceLoad lowers only the total and its text. Boxes go out together in OnUpdate once nothing is
 * left, so a half-emptied stack keeps its height until then.
 */
namespace Tolvane.Game.Tower;

/// <summary>The coins of a floor that wait for the elevator, as a growing stack of boxes.</summary>
public sealed class QZ_SalesBoxes : Node
{
    private const int CyclesPerStack = 10;
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// The order is the order of appearance, because AddValue lights boxes from index 0 upward.
    /// </summary>
    private static readonly Vector2[] Stack =
        [new(-54, 0), new(0, 0), new(54, 0), new(-27, 42), new(27, 42), new(0, 84), new(81, 42)];

    private float interval;

    public QZ_SalesBoxes(Place place)
        : base(place)
    {
        boxes = [.. Stack.Select(spot => Add(new Image(At.Bottom(spot.X, spot.Y + 36, 56, 48), "Tower/box") { Active = false }))];
        value = Add(new Image(At.BottomStrip(0, 42), Theme.Pill))
            .Add(new FontPro(At.Fill(), Theme.SmallNumber, QZ_TextUtils.CoinDisplay(0)));
    }

    public FontPro value { get; }

    /// <summary>In the order in which they appear.</summary>
    public IReadOnlyList<Image> boxes { get; }

    /// <summary>The stock at which every box shows. More fits in all the same.</summary>
    public double capacity { get; private set; } = 100;

    public double exist
    {
        get;
        private set
        {
            // Here value is the incoming amount and this.value is the label, so each change of the
            // total also renews the text.
            field = value;
            this.value.Text = QZ_TextUtils.CoinDisplay(value);
        }
    }

    public void RefreshCapacity(double rev) => capacity = rev * CyclesPerStack;

    public void AddValue(double add)
    {
        exist = StaticHelper.CapCoins(exist + add);
        // At least one box shows after any call. With capacity 100, a stock of 50 gives 0.5 * 7 =
        // 3.5, cut to 3 boxes, and a stock of 250 is held at 1, so 7.
        var shown = Math.Max(1, (int)(Math.Min(exist / capacity, 1) * boxes.Count));
        for (var i = 0; i < shown; i++)
        {
            boxes[i].Active = true;
        }
    }

    public void ReduceLoad(double amount) => exist = Math.Max(0, exist - amount);

    public double GetTotalLoad() => exist;

    protected override void OnUpdate(float deltaTime)
    {
        interval += deltaTime;
        // AddValue lights the first box on each call, so that box alone tells whether the stack is
        // still up.
        if (interval > SettleSeconds && exist <= 0 && boxes[0].Active)
        {
            for (var i = 0; i < boxes.Count; i++)
            {
                boxes[i].Active = false;
            }
        }
    }
}
