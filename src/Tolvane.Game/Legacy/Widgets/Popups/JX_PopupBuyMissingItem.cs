/*
 * Sells one lacking item at a time, which pendingItem carries from the offer to the purchase.
 * SetupAndShow stores it, fills the labels and prices it; the buy button then runs
 * BuyItemWithGems, which takes the gems, adds the item and opens the collect popup. Leaving that
 * popup refreshes the home banner and closes this one.
 */
namespace Tolvane.Game.Legacy;

/// <summary>Offers an item that the player lacks, for gems.</summary>
public sealed partial class JX_PopupBuyMissingItem : JX_PopBase
{
    private const int CoinsPerGem = 48;
    private const float BoughtAlpha = 0.5f;

    public static JX_PopupBuyMissingItem instance => GetOrCreate<JX_PopupBuyMissingItem>();

    public GameItem? pendingItem { get; private set; }

    public void SetupAndShow(GameItem item)
    {
        pendingItem = item;
        icon.Setup(item);
        numberLabel.Text = JX_PopupItemInfo.OwnedLine(item);
        (itemName.Text, desc.Text) = (GetTextUtils.GetItemName(item), GetTextUtils.GetItemDesc(item));

        var cost = CalculateRequiredGem();
        var isShort = QZ_LazyUtils.GetGem() < cost;
        costLabel.Text = $"x{cost}";
        JX_UITool.ValueColor(isShort, costLabel);
        BuyButton.ShowAffordable(!isShort);
        Show();
    }

    /// <summary>
    /// Whole division rounds the price of coins down, with a floor of one gem: 100 coins cost 100 /
    /// 48 = 2, and 30 coins cost 1. Anything else costs 1.
    /// </summary>
    public int CalculateRequiredGem() =>
        pendingItem is { itemType: ItemType.Coin } coins ? Math.Max(1, coins.carryNumber / CoinsPerGem) : 1;

    public void BuyItemWithGems()
    {
        // The item is tested first, so that no gems are taken when there is nothing to give.
        if (pendingItem is null || !Gems.TryPay(CalculateRequiredGem()))
        {
            return;
        }

        canvasGroup.Alpha = BoughtAlpha;
        InventoryDataManager.AddCompleteItemToInventory(pendingItem);

        var collected = JX_CollectItemPopup.Instance;
        collected.callbackOnExit = () =>
        {
            HomeTopBanner.instance?.InitTopBanner();
            Exit();
        };
        collected.Init(ContentCopies.Of(pendingItem)).Show();
    }

    protected override void OnDestroy() => pendingItem = null;
}
