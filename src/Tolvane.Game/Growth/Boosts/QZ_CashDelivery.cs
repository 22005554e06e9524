namespace Tolvane.Game.Growth;

/// <summary>Sells a day of the displayed area's earnings for a few gems.</summary>
[Layout("QZ_Project/QZ_CashDelivery")]
public sealed partial class QZ_CashDelivery : JX_PopBase
{
    private QZ_CashDelivery() => canvasGroup.Add(new PopupFrame(760, 760, titleId: null, Exit));

    public static QZ_CashDelivery Instance => GetOrCreate<QZ_CashDelivery>();

    public void Setup()
    {
    }
}
