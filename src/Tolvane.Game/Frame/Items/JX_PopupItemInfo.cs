/*
 * Fills the shared popup from one GameItem; callers run Setup first and then Show, as JX_ItemIcon
 * does. Closing plays the click sound and leaves through Exit.
 */
namespace Tolvane.Game.Frame;

/// <summary>Tells what an item is and how many of it the player has.</summary>
public sealed partial class JX_PopupItemInfo : JX_PopBase
{
    private const int OwnedText = 3012;

    public static JX_PopupItemInfo instance => GetOrCreate<JX_PopupItemInfo>();

    /// <summary>
    /// Uses the same minimum of one as the icon's count, so the two agree when the carried number
    /// is 0.
    /// </summary>
    public static string OwnedLine(GameItem item) =>
        $"{GameLanguageManager.GetStringById(OwnedText)}: {Math.Max(1, item.getCarryNumber())}";

    public void Setup(GameItem item)
    {
        icon.Setup(item);
        numberLabel.Text = OwnedLine(item);
        itemName.Text = GetTextUtils.GetItemName(item);
        desc.Text = GetTextUtils.GetItemDesc(item);
    }

    private void OnClickClose()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        Exit();
    }
}
