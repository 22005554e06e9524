namespace Tolvane.Game.Growth;

/// <summary>Sells four hours of a boost, on top of whatever is left of it.</summary>
public abstract class BoostPopup : GemOfferPopup
{
    private const int Hours = 4;
    private const int BoostText = 906030;
    private const int HeadlineText = 906031;

    private readonly int _key;

    /// <param name="key">The countdown that holds the boost's end.</param>
    protected BoostPopup(int key, int titleId, Swatch swatch, string picture, int descriptionId)
        : base(BoostText)
    {
        _key = key;
        Present(titleId, swatch, picture, new Caption(At.Fill(), Theme.BigNumber, HeadlineText), descriptionId)
            .Add(new BoostTimer(At.TopRight(-Theme.Gap, -Theme.Gap, 210, 64), key, Theme.Outlined(36)));
    }

    // What the boost adds: as much again as the displayed area earns while it runs.
    protected override double Gives => EarningsOf(Hours);

    public void ClickByPay()
    {
        if (TryPay())
        {
            ConfirmAds();
        }
    }

    public virtual void ConfirmAds()
    {
        QZ_StaticBuff.AddCountDownBuff(Hours, _key);
        QZ_SoundUtils.PlayGetThing();
        Exit();
    }

    protected override void OnClickPay() => ClickByPay();
}
