/*
 * Draws a square button with one collection item's picture, and opens that item's info popup on a
 * tap.
 */
namespace Tolvane.Game.Growth;

/// <summary>A collected item, which tells what it is when tapped.</summary>
public sealed class QZ_TapIcon : Button
{
    public const float Side = 108;

    public QZ_TapIcon(int itemId)
        : base(At.Size(Side, Side))
    {
        this.itemId = itemId;
        Clicked = OnClickItemInfo;
        // Item ids count from 1 and the pictures from 0, so item 1 takes entry 0.
        Add(new Image(At.Fill(), JX_StaticImage.Entry(JX_StaticImage.collections, itemId - 1)));
    }

    public int itemId { get; }

    public void OnClickItemInfo()
    {
        JX_PopupItemInfo.instance.Setup(new GameItem { itemId = itemId, jx_itemType = JX_ItemType.Collection });
        JX_PopupItemInfo.instance.Show();
    }
}
