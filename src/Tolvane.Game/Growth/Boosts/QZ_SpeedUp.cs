namespace Tolvane.Game.Growth;

/// <summary>Sells the boost that makes every floor work twice as fast.</summary>
[Layout("QZ_Project/QZ_SpeedUp")]
public sealed class QZ_SpeedUp : BoostPopup
{
    private const int TitleText = 906034;
    private const int DescriptionText = 906035;

    private QZ_SpeedUp()
        : base(QZ_StaticBuff.SPEED, TitleText, Theme.Blue, "Home/speed-boost", DescriptionText)
    {
    }

    public static QZ_SpeedUp? instance => Find<QZ_SpeedUp>();

    public static QZ_SpeedUp Instance => GetOrCreate<QZ_SpeedUp>();

    /// <summary>Nothing to do: the boost needs no video.</summary>
    public void NoAds()
    {
    }
}
