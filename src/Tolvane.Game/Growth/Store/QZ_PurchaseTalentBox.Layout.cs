/*
 * Builds the card of one talent offer: name, portrait, job and tilted discount badge, with the
 * price row on the plate and a sold cover over the whole card. The constructor sets no state.
 * FillData and SetSold decide whether the badge, the struck price, the price row and the cover
 * show, so both must run through makeBox before the card means anything.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_PurchaseTalentBox
{
    private const int SoldText = 906001;

    /// <summary>
    /// Worn by the full price while a discount shows, so that the reduced price stands out.
    /// </summary>
    private static readonly TextStyle FormerPrice = Theme.Outlined(32).Colored(Theme.Grey.Base);

    private readonly Node _strike;
    private readonly Node _priceRow;

    /// <param name="buy">Hears the position of the offer.</param>
    public QZ_PurchaseTalentBox(Action<int> buy)
        : base(420)
    {
        (_buy, Clicked) = (buy, OnClickPurchase);
        nameLabel = Add(new FontPro(At.TopStrip(-12, 52, 14), Theme.Heading with { Size = 32 }));
        talent = Add(new TalentPortrait(At.Top(0, -66, 220, 220)));
        job = Add(new Image(At.TopLeft(14, -62, 72, 72)));
        discount = Add(new Image(At.TopRight(0, -86, 124, 58), Theme.Flat(Theme.Coral.Base, 18))
        {
            Rotation = -10,
            Children = [new FontPro(At.Fill(), Theme.Outlined(34), "-50%")],
        });
        price = new FontPro(At.Size(88, 60), Theme.Number);
        // A child of the price label, so it moves and hides with the price it crosses out.
        _strike = price.Add(new Image(At.Size(76, 7), Theme.Coral.Shade) { Rotation = 12 });
        discountPrice = new FontPro(At.Size(88, 60), Theme.Number.Colored(Theme.Gold.Light));
        // With both prices showing, the row needs 50 + 88 + 88 and two gaps of 2, or 230, and the
        // plate face is 246 wide.
        _priceRow = Plate.Add(new Row(At.Fill(), 2) { Children = [new Image(At.Size(50, 50), JX_StaticImage.gem), price, discountPrice] });
        // Added last, so that it covers the portrait and the badge.
        soldCover = Add(new Image(At.Fill(), new Box(Theme.Dim, Theme.Radius))
        {
            Children =
            [
                new Image(At.Top(0, -116, 130, 130), "Icons/check") { Tint = Theme.Green.Light },
                new Image(At.BottomStrip(22, 88, 16), Theme.Flat(Theme.Slate.Base, 24))
                {
                    Children = [new Caption(At.Fill(10, 0, 10, 0), Theme.Number, SoldText)],
                },
            ],
        });
    }

    /// <summary>The portrait, with the stars of its rarity.</summary>
    public TalentPortrait talent { get; }

    public Stars Star => talent.Stars;

    public Image job { get; }

    public FontPro nameLabel { get; }

    public FontPro price { get; }

    public Node soldCover { get; }

    public Node discount { get; }

    public FontPro discountPrice { get; }

    public UIClickEffect clickEff => Effect;
}
