namespace Tolvane.Game.Growth;

/// <summary>Sells the boost that doubles what every sale pays.</summary>
[Layout("QZ_Project/QZ_ProfitDouble")]
public sealed class QZ_ProfitDouble : BoostPopup
{
    private const int TitleText = 906032;
    private const int DescriptionText = 906033;

    private QZ_ProfitDouble()
        : base(QZ_StaticBuff.PROFIT, TitleText, Theme.Orange, "Home/profit-boost", DescriptionText)
    {
    }

    public static QZ_ProfitDouble? instance => Find<QZ_ProfitDouble>();

    public static QZ_ProfitDouble Instance => GetOrCreate<QZ_ProfitDouble>();

    public override void ConfirmAds()
    {
        base.ConfirmAds();

        // The home bar's video button counts down the same boost.
        QZ_HomeButtons.instance?.setProfileBtn();
    }

    /// <summary>Nothing to do: the offer never changes.</summary>
    public void Setup()
    {
    }

    /// <summary>Nothing to do: <see cref="ConfirmAds"/> completes the purchase.</summary>
    public void FinishBuying()
    {
    }
}
