/*
 * Checks the chief executive's card: the world rank for a given wealth, and buying and moving into
 * houses. The rank is tested as a plain function, the houses through the real popups, with coins
 * set so that one coin decides. Houses are numbered from 1 and their list from 0.
 */
namespace Tolvane.Tests.Growth;

public class ChiefExecutiveTests
{
    /// <summary>
    /// More wealth gives a smaller rank number, down to 1 at the top. NaN compares false with
    /// everything, so it has to end at 1 instead of giving a NaN rank.
    /// </summary>
    [Theory]
    [InlineData(2000, 5_554_730_207_997.94)]
    [InlineData(1e5, 14_700_516_139_657.61)]
    [InlineData(1e6, 41_417_404.12)]
    [InlineData(1e7, 100_720_211.39)]
    [InlineData(1e8, 415_962.33)]
    [InlineData(1e9, 99_767.48)]
    [InlineData(5e9, 450.74)]
    [InlineData(7.3e9, 144.25)]
    [InlineData(1.32e10, 72.78)]
    [InlineData(3.88e10, 14.37)]
    [InlineData(1.31e11, 1)]
    [InlineData(double.NaN, 1)]
    public void EachBandOfWealthHasItsOwnCurve(double wealth, double rank) =>
        Assert.Equal(rank, WorldWealthRank.GetWorldRank(wealth), 0.01);

    [Fact]
    public void AHouseIsChargedOnceAndMovingInRefreshesTheCardWithoutPilingUpItsIcons()
    {
        // One coin short of the palace's 12,800, so the first tap must fail and the second leave
        // exactly 0.
        using var game = Companies.Start(profile => (profile.userCoin, profile.collectionItem) = (12_799, [4, 2]));
        var card = game.Open<QZ_CeoPopUp>(game.OpenHeadquarters().headquarter.ChiefButton);
        Assert.Contains("unranked", card.wealthLabel.Text);
        var houses = game.All<QZ_CEOHouse>(game.Open<QZ_ChangeHouse>(card.HouseButton)).ToList();
        Assert.True(houses[0].selected.Active);

        var palace = houses[15];
        game.Tap(palace.purchaseButton);
        Assert.Empty(game.Profile.unlockedHouse);

        StaticHelper.AddOrReduceCoin(1, notify: true);
        game.Tap(palace.purchaseButton);
        // Called directly with no coins left: the handler must refuse by itself, without relying
        // on the disabled button.
        houses[1].OnClickPurchase();
        Assert.Equal([16], game.Profile.unlockedHouse);
        Assert.Equal(0, game.Profile.userCoin);
        Assert.False(houses[1].purchaseButton.Interactable);

        game.Tap(palace.selectButton);
        Assert.Equal((16, "Palace"), (game.Profile.housingId, card.housingLabel.Text));
        // Moving in rebuilds the card, so each collected item must still have one icon, in the
        // profile's order.
        Assert.Equal([4, 2], game.All<QZ_TapIcon>().Select(icon => icon.itemId));
        Assert.Equal("Pocket Watch", game.Open<JX_PopupItemInfo>(card.collections.Children[0]).itemName.Text);
    }
}
