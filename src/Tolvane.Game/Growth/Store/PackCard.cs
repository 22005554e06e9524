namespace Tolvane.Game.Growth;

/// <summary>A pack of coins or gems in the store.</summary>
public sealed class PackCard : StoreCard
{
    /// <param name="gemPrice">Null leaves the price to be written out.</param>
    public PackCard(string picture, Swatch swatch, Action clicked, int? gemPrice = null)
        : base(380)
    {
        Clicked = clicked;
        Add(new Image(At.Top(0, -40, 270, 250), "Effects/glow") { Tint = swatch.Light });
        Add(new Image(At.Top(0, -72, 234, 195), picture));
        Income = Add(new FontPro(At.TopStrip(-14, 64, 12), Theme.Outlined(48)));
        Price = gemPrice is null
            ? Plate.Add(new FontPro(At.Fill(), Theme.Number))
            : Plate.Add(new Amount(At.Fill(), JX_StaticImage.gem, Theme.Number, $"{gemPrice}")).Label;
    }

    public FontPro Income { get; }

    public FontPro Price { get; }
}
