/*
 * Shows a reward's picture and amount, and keeps both values so that a tap can open
 * QZ_ItemIconPopup with them. QZ_Setup turns a reward kind into an item id and continues in Setup.
 */
using System.Globalization;

namespace Tolvane.Game.Growth;

/// <summary>A reward with its amount. A tap tells what it is for.</summary>
public sealed partial class QZ_ItemIcon : Button
{
    private const int Coins = 30001;
    private const int Gems = 30002;
    private const int Tickets = 30003;
    private const int Reputation = 30004;
    /// <summary>
    /// Stands for a reward kind that has no item id here.
    /// </summary>
    private const int NoItem = -999;
    private const int LeastUncounted = 10;

    public int itemId { get; private set; } = Coins;

    public double amount { get; private set; }

    public void Setup(int _itemId, double value)
    {
        (itemId, amount) = (_itemId, value);
        valueLabel.Text = AmountText(value);
        itemIcon.Picture = JX_StaticImage.GetItemIcon(_itemId);
    }

    public void QZ_Setup(QZ_ItemType _itemType, double value) => Setup(ItemIdOf(_itemType), value);

    public void OnClickSelf()
    {
        QZ_ItemIconPopup.Instance.Setup(itemId, amount);
        QZ_ItemIconPopup.Instance.Show();
    }

    /// <summary>
    /// Small amounts keep their decimals, so 2.5 reads x2.5, while 10 and above go to FormatNumber
    /// without the x. G15 drops binary rounding noise: 0.1 + 0.2 reads x0.3.
    /// </summary>
    internal static string AmountText(double value) =>
        value < LeastUncounted ? "x" + value.ToString("G15", CultureInfo.InvariantCulture) : CalcUtils.FormatNumber(value);

    private static int ItemIdOf(QZ_ItemType kind) => kind switch
    {
        QZ_ItemType.coin => Coins,
        QZ_ItemType.gem => Gems,
        QZ_ItemType.rep => Reputation,
        QZ_ItemType.ticket => Tickets,
        _ => NoItem,
    };
}
