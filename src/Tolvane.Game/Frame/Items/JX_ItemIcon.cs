/*
 * Shows one GameItem, which Setup keeps in cache for later clicks and level updates. Setup clears
 * any picked state, then chooses between a level with a type badge and a plain count, and last
 * looks up the frame and picture. A click goes to onClickAction if one is set, and otherwise may
 * open the item popup. The cover, the tick and the ability to be pressed change together through
 * Picked.
 */
namespace Tolvane.Game.Frame;

/// <summary>An item in the frame of its rarity, with its count or its level.</summary>
public sealed partial class JX_ItemIcon : Button
{
    public Action<GameItem>? onClickAction { get; set; }

    public Action? onCallNext { get; set; }

    public GameItem? cache { get; private set; }

    public Node TheRect
    {
        // Falls back to the icon itself until another node is assigned.
        get => field ??= this;
        set;
    }

    public void Setup(GameItem gameItem)
    {
        cache = gameItem;
        // An icon that is set up again may still be picked; this hides its cover and tick and lets
        // it be pressed again.
        ClearOnTop();
        var kind = gameItem.jx_itemType;
        // Collections and items without an equipment kind show a count; the rest show a level and
        // a badge.
        equipTypeIcon.Active = kind is not (JX_ItemType.Collection or JX_ItemType.NotAvailable);
        if (equipTypeIcon.Active)
        {
            ShowLv();
            equipTypeIcon.Picture = JX_StaticImage.Entry(JX_StaticImage.equipTypeIcons, (int)kind);
        }
        else
        {
            // The count is never shown below one, so a carried number of 0 reads x1.
            ShowAmount($"x{Math.Max(1, gameItem.getCarryNumber())}", TextAlign.Right);
        }

        frame.Picture = JX_StaticImage.Entry(JX_StaticImage.rankFrames, (int)gameItem.getItemRarity());
        // The collection arm comes first and so wins over the item type. Collection ids start at
        // 1, so id 3 takes index 2. When no arm matches, the current picture stays.
        itemIcon.Picture = (kind, gameItem.getItemType()) switch
        {
            (JX_ItemType.Collection, _) => JX_StaticImage.Entry(JX_StaticImage.collections, gameItem.getItemId() - 1),
            (_, ItemType.TreasureKey) => JX_StaticImage.treasureKey,
            (_, ItemType.GameGem) => JX_StaticImage.gem,
            (_, ItemType.Coin) => JX_StaticImage.coin,
            _ => itemIcon.Picture,
        };
    }

    /// <summary>
    /// Reads the level from cache, so the label can be refreshed without a full Setup; with no item
    /// it reads Lv.0.
    /// </summary>
    public void ShowLv() => ShowAmount($"Lv.{cache?.getItemMainLevel() ?? 0}", TextAlign.Center);

    public void OnClickItem()
    {
        if (cache is null)
        {
            return;
        }

        // A handler replaces the popup altogether. Without one, only items of kind NotAvailable
        // open it.
        if (onClickAction is not null)
        {
            onClickAction(cache);
        }
        else if (cache.jx_itemType == JX_ItemType.NotAvailable)
        {
            JX_PopupItemInfo.instance.Setup(cache);
            JX_PopupItemInfo.instance.Show();
        }
    }

    public void CallNext() => onCallNext?.Invoke();

    public void SwitchAmountDisplay(bool b) => amount.Active = b;

    public GameItem? GetCache() => cache;

    public void ClearOnTop() => Picked(false);

    /// <summary>
    /// Empties the label but leaves it active, with its alignment unchanged.
    /// </summary>
    public void ShowNoText() => ShowAmount("", amount.Style.Align);

    public void SwitchBlackCover(bool _open, bool _lockPress)
    {
        BlackCover.Active = _open;
        // Pressing is blocked only when the cover is open and the lock is asked for; every other
        // combination enables it again.
        Interactable = !(_open && _lockPress);
    }

    public void Picked(bool yes)
    {
        SwitchBlackCover(yes, true);
        TheTick.Active = yes;
    }

    /// <summary>
    /// Lets go of the handlers and the item, so a destroyed icon does not keep them alive.
    /// </summary>
    protected override void OnDestroy() => (onClickAction, cache, onCallNext) = (null, null, null);

    private void ShowAmount(string text, TextAlign align)
    {
        amount.Active = true;
        amount.Style = amount.Style with { Align = align };
        amount.Text = text;
    }
}
