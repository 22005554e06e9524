namespace Tolvane.Game.Growth;

/// <summary>Tells what a reward is good for.</summary>
public sealed partial class QZ_ItemIconPopup : JX_PopBase
{
    // The names of the currencies start at 30000, one below their item ids.
    private const int NameOffset = -1;
    private const int DescriptionOffset = 1000;

    public static QZ_ItemIconPopup? instance => Find<QZ_ItemIconPopup>();

    public static QZ_ItemIconPopup Instance => GetOrCreate<QZ_ItemIconPopup>();

    public void Setup(int itemId, double amount)
    {
        itemIcon.Picture = JX_StaticImage.GetItemIcon(itemId);
        itemName.Text = GameLanguageManager.GetStringById(itemId + NameOffset);
        description.Text = GameLanguageManager.GetStringById(itemId + DescriptionOffset);
        amountLabel.Text = QZ_ItemIcon.AmountText(amount);
    }

    public override void Exit() => Close(FastCloseClip);
}
