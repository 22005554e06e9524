/*
 * Builds one row of the house list: picture on the left, name and description in the middle,
 * action on the right. The row has no house until Setup gives it an id, which fills in the texts,
 * the picture and the background. The button handlers act on that id.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_CEOHouse
{
    private const int BuyText = 904002;
    private const int MoveInText = 904023;
    private const int LivedInText = 904061;

    // White, so that the tint alone gives them their colour.
    private static readonly Picture onSpite = Theme.Raised(new Swatch(Color.White, Color.White, Theme.Grey.Base), lip: 8);
    private static readonly Picture offSprite = Theme.Flat(Color.White);

    public QZ_CEOHouse()
        : base(At.Size(940, 236))
    {
        // One place for three nodes: move in, buy, and the lived-in sign. Setup leaves exactly one
        // of them showing.
        var action = At.Right(-28, 0, 256, 132);
        // The name hugs the bottom of its box and the description the top of the next, so a
        // one-line name still sits close to its description.
        var nameStyle = Theme.Heading.Left().Wrapping() with { VerticalAlign = VerticalAlign.Bottom };
        var descriptionStyle = Theme.Small.Left() with { VerticalAlign = VerticalAlign.Top };
        AddAll(
            background = new Image(At.Fill()),
            new Image(At.Fill(292, 16, 16, 20), new Box(Theme.Cream.Light, 18)),
            new Image(At.Left(16, 2, 264, 200), new Box(Theme.Sky.Light, 18)) { Children = [houseImage = new Image(At.Fill(4))] },
            houseName = new FontPro(At.TopLeft(314, -28, 332, 100), nameStyle),
            houseDesc = new FontPro(At.TopLeft(314, -134, 332, 72), descriptionStyle),
            selectButton = new ThemeButton(action, Theme.Blue, OnClickSelect, MoveInText),
            purchaseButton = new PriceButton(action, Theme.Green, OnClickPurchase, JX_StaticImage.coin, BuyText),
            selected = new Node(action)
            {
                Children =
                [
                    new Image(At.Top(0, 4, 84, 84), "Icons/heart"),
                    new Caption(At.BottomStrip(0, 48), Theme.Heading.Colored(Theme.Green.Shade) with { Size = 34 }, LivedInText),
                ],
            });
    }

    public Image background { get; }

    public Image houseImage { get; }

    public FontPro houseName { get; }

    public FontPro houseDesc { get; }

    /// <summary>
    /// The price on the buy button itself, not a separate text.
    /// </summary>
    public FontPro priceLabel => purchaseButton.Price.Label;

    public Button selectButton { get; }

    public PriceButton purchaseButton { get; }

    public Node selected { get; }
}
