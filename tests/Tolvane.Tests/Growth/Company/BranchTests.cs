/*
 * Checks the price, purchase and travel rules for the company's areas. Tests start a company with
 * a chosen profile, open the map and tap its branches, then compare the map, the profile and the
 * current location. Areas are numbered from 1 and the map's list from 0, so branches[1] is area 2.
 */
namespace Tolvane.Tests.Growth;

public class BranchTests
{
    private const int NotEnoughCoinsText = 102;

    /// <summary>
    /// The tolerance is relative to the price, as a double can't hold values like 7.2e32 to the
    /// unit. For the free area 1 it is 0, so that price must match exactly.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 910_000)]
    [InlineData(3, 1.3e13)]
    [InlineData(4, 2e22)]
    [InlineData(5, 7.2e32)]
    [InlineData(6, 1e17)]
    public void AnAreaCostsHalfItsFirstFloorCutToTwoDigits(int area, double price) =>
        Assert.Equal(price, QZ_BranchManager.branchCost(area), price * 1e-12);

    [Fact]
    public void AnAreaIsBoughtOnceAtItsPriceAndNotEntered()
    {
        // One coin short of the 910,000 that area 2 costs, so a single coin decides between
        // refusal and purchase.
        using var game = Companies.Start(profile => profile.userCoin = 909_999);
        var map = game.OpenMap();
        Assert.Equal([false, true, true, true, true], map.branches.Select(branch => branch.lockIcon.Active));

        game.Tap(map.branches[1]);
        game.Tap(map.buyPart);
        Assert.True(game.Shows(NotEnoughCoinsText));
        Assert.Equal(Theme.Grey, map.buyPart.Swatch);

        StaticHelper.AddOrReduceCoin(1, notify: true);
        Assert.Equal(Theme.Green, map.buyPart.Swatch);
        game.Tap(map.buyPart);
        Assert.False(map.branches[1].lockIcon.Active);
        Assert.Equal((1, 1), (map.cache_bId, QZ_MallArea.currentLocation));

        map.OnClickBranch(2);
        // Calls the handlers directly for an area already owned: it must be neither charged nor
        // listed again, and the event is sent only once.
        map.OnClickBuyBranch();
        game.Wait(2);
        game.Restart(inOrder: false);
        Assert.Equal([1, 2], game.Profile.unlockedBranch);
        Assert.Equal(0, game.Profile.userCoin);
        Assert.Equal(["""{"PRO_AreaBuy":2}"""], game.Sent(QZ_AnaEvent.PRO_AreaBuy));
    }

    [Fact]
    public void OnlyAnOwnedAreaCanBeTravelledTo()
    {
        using var game = Companies.Start(profile => profile.unlockedBranch.Add(2), floors: 3);
        Assert.Equal(2, QZ_MallArea.currentLocation);
        game.TravelTo(1);
        Assert.Equal(3, game.The<QZ_Investment>().listOfPanel.Count);

        var map = game.OpenMap();
        game.Tap(map.branches[2]);
        Assert.False(map.purchased.IsRunning);
        // Bypasses the button, which is not shown for area 3, to check that the handler itself
        // refuses an area not owned.
        map.OnClickGoBranch();
        Assert.Equal(1, QZ_MallArea.currentLocation);
    }
}
