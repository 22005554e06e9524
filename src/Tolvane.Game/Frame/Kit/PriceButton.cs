namespace Tolvane.Game.Frame;

/// <summary>A button that shows what it costs, under a word for what it does if it has one.</summary>
public sealed class PriceButton : ThemeButton
{
    private readonly int _textId;

    public PriceButton(Place place, Swatch swatch, Action? clicked, Picture currency, int? textId = null)
        : base(place, swatch, clicked)
    {
        var half = (Size.Y - Theme.ButtonLip) / 2;
        var pricePlace = textId is null ? At.Fill(12, 0, 12, 0) : At.BottomStrip(2, half, 12);
        Price = Face.Add(new Amount(pricePlace, currency, Theme.Number));
        if (textId is { } id)
        {
            _textId = id;
            Word = Face.Add(new Caption(At.TopStrip(-8, half - 8, 12), Theme.Outlined(32), id));
        }
    }

    public Amount Price { get; }

    /// <summary>The word for what the button does, if it has one.</summary>
    public Caption? Word { get; }

    /// <summary>Says on the button that the wallet cannot take what it gives, or what it does again.</summary>
    public void ShowWalletFull(bool full) => Word?.Get<GameTextLoader>()?.languageIndex = full ? WalletRoom.FullText : _textId;
}
