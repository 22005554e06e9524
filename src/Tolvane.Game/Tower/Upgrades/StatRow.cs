namespace Tolvane.Game.Tower;

/// <summary>One figure that levels raise: what it is now, what the purchase would make it, and the gain.</summary>
public sealed class StatRow : Image
{
    public const float Height = 112;

    // More than a double's digits would show nothing new.
    private const int MostMoreDecimals = 8;

    private readonly Func<double, int, string> _format;
    private readonly Image _arrow;
    private readonly Image _chip;

    /// <param name="format">Writes a value with its unit, and with as many more decimals as asked.</param>
    public StatRow(string icon, int captionId, Func<double, int, string> format)
        : base(At.Size(LevelUpPopup.BodyWidth, Height), Theme.Card with { Lip = 5 })
    {
        _format = format;
        Icon = Add(new Image(At.Left(18, 2, 80, 80).PivotAt(0.5f, 0.5f), icon));
        Add(new Caption(At.TopLeft(116, -10, 540, 38), Theme.Small.Left() with { Wraps = false }, captionId));
        Value = Add(new FontPro(At.BottomLeft(116, 14, 230, 52), Theme.Heading.Left()));
        _arrow = Add(new Image(At.BottomLeft(352, 18, 44, 44), "Icons/arrow-right") { Tint = Theme.Green.Light });
        Next = Add(new FontPro(At.BottomLeft(416, 14, 250, 52), Theme.Heading.Left().Colored(Theme.Green.Shade)));
        Gain = new FontPro(At.Fill(12, 0, 12, 0), Theme.Heading.Colored(Theme.Green.Shade) with { Size = 32 });
        var chip = new Box(Color.Lerp(Theme.Green.Light, Color.White, 0.68f), Theme.Pill.Radius);
        _chip = Add(new Image(At.Right(-20, 2, 232, 60), chip) { Children = [Gain] });
    }

    public Image Icon { get; }

    public FontPro Value { get; }

    public FontPro Next { get; }

    public FontPro Gain { get; }

    public bool ShowsGainInPercent { get; init; }

    /// <summary>Whether the row offers a gain; it does not when the purchase would leave the value as it is.</summary>
    public bool ShowsGain => _chip.Active;

    /// <summary>
    /// Shows a value and what it would become, with the decimals that it takes to tell the two apart. A value that the
    /// purchase leaves as it is, such as one at the highest level or at the ceiling, is shown alone.
    /// </summary>
    public void Show(LevelOffer offer, Func<int, double> valueAt)
    {
        var (now, next) = (valueAt(offer.Level), valueAt(offer.NewLevel));
        (Value.Text, Next.Text) = Distinct(now, next, _format);
        _arrow.Active = Next.Active = _chip.Active = next > now;
        var gain = ShowsGainInPercent
            ? Distinct((next / now - 1) * 100, 0, CalcUtils.FormatNumberFiner).First + "%"
            : Distinct(next - now, 0, _format).First;
        Gain.Text = "+" + gain;
    }

    /// <summary>Both values, written with the fewest more decimals that make them differ, if any do.</summary>
    public static (string First, string Second) Distinct(double first, double second, Func<double, int, string> format)
    {
        var texts = (format(first, 0), format(second, 0));
        for (var more = 1; texts.Item1 == texts.Item2 && first != second && more <= MostMoreDecimals; more++)
        {
            texts = (format(first, more), format(second, more));
        }

        return texts;
    }
}
