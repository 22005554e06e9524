namespace Tolvane.Game.Tower;

/// <summary>One figure that levels raise: what it is now, what the purchase would make it, and the gain.</summary>
public sealed class StatRow : Image
{
    public const float Height = 112;

    private readonly Func<double, string> _format;

    /// <param name="format">Writes a value with its unit.</param>
    public StatRow(string icon, int captionId, Func<double, string> format)
        : base(At.Size(LevelUpPopup.BodyWidth, Height), Theme.Card with { Lip = 5 })
    {
        _format = format;
        Icon = Add(new Image(At.Left(18, 2, 80, 80).PivotAt(0.5f, 0.5f), icon));
        Add(new Caption(At.TopLeft(116, -10, 540, 38), Theme.Small.Left() with { Wraps = false }, captionId));
        Value = Add(new FontPro(At.BottomLeft(116, 14, 230, 52), Theme.Heading.Left()));
        Add(new Image(At.BottomLeft(352, 18, 44, 44), "Icons/arrow-right") { Tint = Theme.Green.Light });
        Next = Add(new FontPro(At.BottomLeft(416, 14, 250, 52), Theme.Heading.Left().Colored(Theme.Green.Shade)));
        Gain = new FontPro(At.Fill(12, 0, 12, 0), Theme.Heading.Colored(Theme.Green.Shade) with { Size = 32 });
        var chip = new Box(Color.Lerp(Theme.Green.Light, Color.White, 0.68f), Theme.Pill.Radius);
        Add(new Image(At.Right(-20, 2, 232, 60), chip) { Children = [Gain] });
    }

    public Image Icon { get; }

    public FontPro Value { get; }

    public FontPro Next { get; }

    public FontPro Gain { get; }

    public bool ShowsGainInPercent { get; init; }

    public void Show(LevelOffer offer, Func<int, double> valueAt)
    {
        var (now, next) = (valueAt(offer.Level), valueAt(offer.NewLevel));
        Value.Text = _format(now);
        Next.Text = _format(next);
        Gain.Text = ShowsGainInPercent ? $"+{CalcUtils.FormatNumber((next / now - 1) * 100)}%" : "+" + _format(next - now);
    }
}
