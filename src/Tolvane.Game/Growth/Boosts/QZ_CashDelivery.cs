/*
 * Offers 24 hours of the displayed area's earnings for gems. OnStart calls Setup, which starts the
 * overlay particles and writes the amount on the label. A press on the pay button reaches
 * OnClickCollectCash through OnClickPay; the coins are handed over there once TryPay succeeds.
 */
namespace Tolvane.Game.Growth;

/// <summary>Sells a day of the displayed area's earnings.</summary>
[Layout("QZ_Project/QZ_CashDelivery")]
public sealed class QZ_CashDelivery : GemOfferPopup
{
    private const int TitleText = 906040;
    private const int DescriptionText = 906041;
    private const int CollectText = 906042;

    /// <summary>
    /// Property initializers run before this body, so cashLabel already exists when it is passed to
    /// Present.
    /// </summary>
    private QZ_CashDelivery()
        : base(CollectText) => Present(TitleText, Theme.Teal, "Home/cash-delivery", cashLabel, DescriptionText);

    public static QZ_CashDelivery? instance => Find<QZ_CashDelivery>();

    public static QZ_CashDelivery Instance => GetOrCreate<QZ_CashDelivery>();

    public FontPro cashLabel { get; } = new(At.Fill(), Theme.BigNumber.Colored(Theme.Gold.Light));

    protected override double Gives => EarningsOf(TimeSpan.HoursPerDay);

    public void Setup()
    {
        Play(QZ_OverlayParticle.instance?.cashWaterflow);
        Play(QZ_OverlayParticleHigh.instance?.smokeParticle);
        cashLabel.Text = WalletRoom.Show(Gives, QZ_TextUtils.CoinDisplay);

        static void Play(Particles? particles)
        {
            particles?.Active = true;
            particles?.Play();
        }
    }

    public void OnClickCollectCash()
    {
        if (!TryPay())
        {
            return;
        }

        // A failed payment has returned above, leaving the popup open. Gives is worked out anew
        // for the payment, not read back from the label.
        Exit();
        WalletRoom.Pay(Gives, fly: true);
    }

    protected override void OnClickPay() => OnClickCollectCash();

    protected override void OnStart() => Setup();

    protected override void OnClosed() => QZ_OverlayParticle.instance?.cashWaterflow.Stop();
}
