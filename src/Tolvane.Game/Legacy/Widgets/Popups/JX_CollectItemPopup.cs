namespace Tolvane.Game.Legacy;

/// <summary>Shows the items that the player has just received.</summary>
public sealed partial class JX_CollectItemPopup : JX_PopBase
{
    public static JX_CollectItemPopup Instance => GetOrCreate<JX_CollectItemPopup>();

    public JX_CollectItemPopup Init(GameItem item) => Init([item]);

    /// <param name="items">Those beyond the last icon are not shown.</param>
    public JX_CollectItemPopup Init(IReadOnlyList<GameItem> items)
    {
        foreach (var (index, icon) in listOfItems.Index())
        {
            icon.Active = index < items.Count;
            if (icon.Active)
            {
                icon.Setup(items[index]);
            }
        }

        return this;
    }
}
