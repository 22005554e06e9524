/*
 * Builds a technology's row on top of ListRow, with the upgrade button as its trailing part and a
 * red dot on that button. Two covers lie over the row: BlackMask for a locked technology and,
 * above it, WhiteMask for the flash after an upgrade. Several properties are other names for parts
 * of ListRow and of the button.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_TechBox
{
    private const int UpgradeText = 904043;

    /// <summary>
    /// Both the base and UpgradeBtn need the same button, so it is made here and handed on. Its
    /// click is null for now, because an instance method cannot be used before the instance exists;
    /// the private constructor sets it.
    /// </summary>
    public QZ_TechBox()
        : this(new PriceButton(At.Right(-Theme.Gap, 4, 236, 126), Theme.Green, null, JX_StaticImage.RepIcon, UpgradeText))
    {
    }

    private QZ_TechBox(PriceButton button)
        : base(At.Size(940, 182), trailing: button)
    {
        UpgradeBtn = button;
        button.Clicked = PressUpgrade;
        RedDot = button.Face.Add(new Image(At.TopRight(12, 12, 40, 40), JX_StaticImage.RedDot));
        TechDesc.Style = TechDesc.Style with { Size = 30 };
        // The pivot at the middle of the left edge holds that edge still while playLvUP scales the
        // text.
        TechDesc.Place = TechDesc.Place.PivotAt(0, 0.5f);
        BlackMask = Add(new Image(At.Fill(), new Box(Theme.Slate.Shade.WithAlpha(0.72f), Theme.Radius))
        {
            Children =
            [
                new Image(At.Right(-28, 4, 80, 80), "Icons/lock"),
                UnlockTxt = new FontPro(At.Right(-124, 4, 400, 120), Theme.Outlined(34).Right().Wrapping()),
            ],
        });
        WhiteMask = Add(new Image(At.Fill(Theme.Outline), new Box(Color.White.WithAlpha(0.7f), Theme.Radius - Theme.Outline)));
    }

    public Image TechIcon => Icon;

    public FontPro TechName => Title;

    public FontPro TechDesc => Detail;

    public PriceButton UpgradeBtn { get; }

    public Amount RepRect => UpgradeBtn.Price;

    public FontPro UpgradeRep => RepRect.Label;

    public FontPro UnlockTxt { get; }

    public Node WhiteMask { get; }

    public Node BlackMask { get; }

    public Node RedDot { get; }
}
