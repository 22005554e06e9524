/*
 * Shows one offer and reports a click by its position. Setup must come first, because FillData
 * asks for the discount by position, and SetSold must come after FillData, which puts the card
 * back on sale.
 */
namespace Tolvane.Game.Growth;

/// <summary>One of the day's talent offers.</summary>
public sealed partial class QZ_PurchaseTalentBox : StoreCard
{
    private readonly Action<int> _buy;
    /// <summary>
    /// Matches no offer until Setup gives the real position.
    /// </summary>
    private int _sortId = -1;

    public void Setup(int _id) => _sortId = _id;

    /// <param name="priceInUSD">The full price, in gems.</param>
    public void FillData(int talenetId, float priceInUSD)
    {
        var offered = QZ_StaticTalent.talentMap[talenetId];
        talent.Show(offered);
        job.Picture = JX_StaticImage.GetJobIcon(offered.jobId);
        nameLabel.Text = QZ_TextUtils.GetTalentName(talenetId);
        price.Text = $"{(int)priceInUSD}";
        // Halved as a whole number, the same way OnClickBuyTalent charges it: 150 becomes 75.
        discountPrice.Text = $"{QZ_GameStore.Discounted((int)priceInUSD)}";
        ShowDiscount(QZ_GameStore.IsDiscounted(_sortId));
        ShowSold(false);
    }

    public void SetSold()
    {
        ShowDiscount(false);
        ShowSold(true);
    }

    public void OnClickPurchase()
    {
        // A successful purchase refreshes the store inside this call, so the card is already
        // marked sold when the effect plays.
        _buy(_sortId);
        clickEff.PressEffect();
    }

    private void ShowDiscount(bool shown)
    {
        discount.Active = discountPrice.Active = _strike.Active = shown;
        price.Style = shown ? FormerPrice : Theme.Number;
    }

    // A sold offer has no price, rather than one under the cover.
    private void ShowSold(bool sold) => (soldCover.Active, _priceRow.Active, Interactable) = (sold, !sold, !sold);
}
