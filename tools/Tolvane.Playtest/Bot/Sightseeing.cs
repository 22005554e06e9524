/*
 * Tours the screens in a fixed order and photographs them, beginning in the area of the talent
 * whose floor comes last in the build queue. The local Look opens a popup, gives it a second,
 * takes the picture and closes it, so that the next step starts without it.
 */
namespace Tolvane.Playtest;

/// <summary>A look at every screen whose figures grow with the company. It buys nothing.</summary>
public static class Sightseeing
{
    public static void Tour(Playthrough play)
    {
        var game = play.Game;
        var star = game.Profile.allTalents.Values
            .OrderByDescending(talent => QZ_StaticInvest.FloorIdToQueueId(talent.floorId))
            .First();
        game.TravelTo(Posts.AreaOf(star.floorId));
        game.Wait(20);
        play.Shoot("plaza");
        // A tower whose elevator has no talent skips this picture.
        if (game.Tower.elevator.cacheTalent is { } seller)
        {
            Look("elevator-level-up", () => game.OpenLevelUp(seller.floorId));
        }

        Look("level-up", () => game.OpenLevelUp(star.floorId));
        game.Wait(3);
        play.Shoot("floors");
        Look("assignment", () => game.OpenAssignment(star.floorId));
        Look("floor-detail", () => game.OpenFloorDetail(star.floorId));
        Look("warehouse", game.OpenWarehouse);
        Look("map", game.OpenMap);
        Look("tech-lab", game.OpenHeadquarters);
        Look("talent-list", game.OpenTalentList);
        // The trip to the stocks runs only when Look calls the lambda. Closing the popup does not
        // replace the page change that follows.
        Look("trade", () => game.OfferTrade(game.GoToStocks(), TradeRules.Buy));
        game.GoToPage(HomePage.Headquarters);
        play.Shoot("headquarters");
        game.ScrollTo(game.GoToStore().CoinCards[0]);
        play.Shoot("store");
        game.GoToPage(HomePage.Tower);

        void Look(string name, Func<JX_PopBase> open)
        {
            open();
            game.Wait(1);
            play.Shoot(name);
            game.ClosePopup();
        }
    }
}
