/*
 * Writes a spent amount with a minus sign, then fades and shrinks it together and destroys the
 * whole node when the shrinking ends, so an instance serves one call of ShowSpendInfo.
 */
namespace Tolvane.Game.Growth;

/// <summary>An amount that was just spent, which shrinks and fades away.</summary>
public sealed class SpendCashIcon : Node
{
    private const float Seconds = 0.7f;

    public SpendCashIcon(Place place)
        : base(place)
    {
        cashCanvas = Add(new Node());
        textCanvas = cashCanvas.Add(new Label(At.Fill(), Theme.Number.Colored(Theme.Coral.Light)));
    }

    public Node cashCanvas { get; }

    public Label textCanvas { get; }

    public void ShowSpendInfo(int cashValue)
    {
        // Widened to long because Math.Abs throws for int.MinValue. Both 250 and -250 show as
        // -250.
        textCanvas.Text = $"-{Math.Abs((long)cashValue)}";
        cashCanvas.FadeTo(0, Seconds);
        cashCanvas.ScaleTo(0, Seconds).Then(Destroy);
    }
}
