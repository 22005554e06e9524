namespace Tolvane.Game.Growth;

/// <summary>A popup that sells one thing for ten gems.</summary>
public abstract class GemOfferPopup : JX_PopBase
{
    public const int Price = 10;

    /// <param name="actionTextId">The word on the button, over the price.</param>
    protected GemOfferPopup(int actionTextId)
    {
        payButton = new PriceButton(At.Bottom(0, 0, 440, 140), Theme.Green, OnClickPay, JX_StaticImage.gem, actionTextId);
        payButton.Price.Text = $"{Price}";
    }

    public PriceButton payButton { get; }

    /// <summary>The most coins that the offer can give, which the wallet must have room for.</summary>
    protected abstract double Gives { get; }

    /// <summary>Takes the price, unless the player lacks the gems or the wallet could not take what the offer gives.</summary>
    protected bool TryPay() => WalletRoom.Admits(Gives) && Gems.TryPay(Price);

    /// <summary>The coins that the displayed area earns in so many hours.</summary>
    protected static double EarningsOf(int hours) => hours * CalcUtils.OneHourProfit();

    protected abstract void OnClickPay();

    // A tap without the gems says nothing, so the button has to.
    protected override void OnEnable()
    {
        var canPay = QZ_LazyUtils.GetGem() >= Price;
        var isFull = !WalletRoom.Holds(Gives);
        payButton.ShowAffordable(canPay && !isFull);
        payButton.ShowWalletFull(isFull);
        payButton.Price.Label.Color = canPay ? Color.White : Theme.Coral.Light;
    }

    protected void Dismiss()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        Exit();
    }

    /// <summary>Lays the popup out as a picture with a headline, over a line that explains it.</summary>
    /// <returns>The stage that the picture stands on.</returns>
    protected Showcase Present(int titleId, Swatch swatch, string picture, FontPro headline, int descriptionId)
    {
        var showcase = new Showcase(At.TopStrip(0, 480), swatch, 860, new(0, 50));
        showcase.Add(new Image(At.Center(0, 44, 320, 320), picture)).Attach(new SelfFloating3D { floatingY = 14, period = 1 });
        showcase.Add(headline).Place = At.BottomStrip(20, 100, Theme.Gap);
        var description = new Caption(At.Fill(Theme.Gap, 10, Theme.Gap, 10), Theme.Body, descriptionId);
        canvasGroup.Add(new PopupFrame(860, 960, titleId, Dismiss, swatch))
            .With(showcase, new Image(At.TopStrip(-500, 160), Theme.Well) { Children = [description] }, payButton);
        return showcase;
    }
}
