/*
 * Shows one house and lets the player buy it or move in. Setup derives the row's state from the
 * profile, and a purchase runs it again on the same row. Moving in changes the profile, refreshes
 * the chief executive's card if it exists and closes the house list.
 */
using static Tolvane.Game.Frame.GameLanguageManager;

namespace Tolvane.Game.Growth;

/// <summary>One house of the list: for sale, owned, or lived in.</summary>
public sealed partial class QZ_CEOHouse : Node
{
    private const int DescriptionText = 1;
    private const int BoughtText = 2135;
    private const int BoughtDetailText = 2136;
    private const int FirstHouseText = 9201;
    private const int StarterHouse = 1;
    private const double Price = 12_800;

    private static readonly Color OwnedTint = new(78, 184, 47);
    private static readonly Color ForSaleTint = new(176, 176, 176);

    public int houseId { get; private set; }

    public double buyValue { get; private set; }

    private static UserProfile Profile => SaveDataManager.GetProfile();

    /// <summary>
    /// The starter house counts as owned without an entry in unlockedHouse.
    /// </summary>
    private bool IsOwned => houseId == StarterHouse || Profile.unlockedHouse.Contains(houseId);

    public static string NameOf(int houseId) => GetStringById(FirstHouseText + houseId - 1);

    /// <summary>
    /// House ids count from 1 and pictures from 0, so house 1 takes entry 0.
    /// </summary>
    public static Picture PictureOf(int houseId) => JX_StaticImage.Entry(JX_StaticImage.housings, houseId - 1);

    public void Setup(int houseId)
    {
        this.houseId = houseId;
        houseImage.Picture = PictureOf(houseId);
        houseName.Text = NameOf(houseId);
        houseDesc.Text = GetStringById(DescriptionText);
        (background.Picture, background.Tint) = IsOwned ? (onSpite, OwnedTint) : (offSprite, ForSaleTint);
        selected.Active = Profile.housingId == houseId;
        // Owning and living in a house are separate: with houses 1 and 2 owned and 1 lived in, row
        // 2 shows this button and row 1 shows the sign.
        selectButton.Active = IsOwned && !selected.Active;
        purchaseButton.Active = !IsOwned && !selected.Active;
        buyValue = IsOwned ? 0 : Price;
        priceLabel.Text = QZ_TextUtils.CoinDisplay(buyValue);
        // Sets the button for the current balance, as the subscription reports later changes.
        RefreshBuyButton(Profile.userCoin);
    }

    public void RefreshBuyButton(double coins) => purchaseButton.Interactable = coins >= buyValue;

    public void OnClickPurchase()
    {
        // Ownership is tested on its own because an owned house has a buyValue of 0, which the
        // coin test would let through.
        if (IsOwned || Profile.userCoin < buyValue)
        {
            return;
        }

        // Must run before Setup, which sets buyValue to 0 once the house is owned.
        StaticHelper.AddOrReduceCoin(-buyValue, notify: true);
        Profile.unlockedHouse.Add(houseId);
        Setup(houseId);
        QZ_Investment.instance?.TriggerCash(purchaseButton);
        JX_TopNoticeManager.instance?.AddNotice(
            GetStringById(BoughtText), GetStringById(BoughtDetailText).Replace("<NAME>", NameOf(houseId)));
    }

    public void OnClickSelect()
    {
        // Stored first, because the card's Setup reads housingId to show the new home.
        Profile.housingId = houseId;
        QZ_CeoPopUp.instance?.Setup();
        QZ_ChangeHouse.instance?.Exit();
    }

    protected override void OnCreate() => Subscribe(StaticHelper.subscribeCoin, RefreshBuyButton);
}
