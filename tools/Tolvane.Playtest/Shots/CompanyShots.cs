/*
 * Photographs the company's screens in three games, one after another: a new one, a growing one
 * and a late one. Each goes through the same Tour, and the stage passed to it ends the names of
 * its pictures, so that the three don't overwrite each other. Tour closes its popups and goes back
 * to the tower, which is where the spending in the growing game and the last office move in the
 * late game begin.
 */
namespace Tolvane.Playtest;

/// <summary>The city map, the headquarters, the tech lab and the chief executive's card.</summary>
public sealed class CompanyShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var game = studio.Start(Profiles.PastTutorial))
        {
            Tour(studio, game, "new");
        }

        using (var game = studio.Start(Growing))
        {
            Tour(studio, game, "growing");
            Spend(studio, game);
        }

        using (var game = studio.Start(Tycoon))
        {
            Tour(studio, game, "late");
            // At the top rank Tour shows the end of the tech list in place of a move, so the rank
            // is put one below the top afterwards, to photograph the move to the last office.
            game.Profile.userOfficeRank = OfficeRank.Top - 1;
            game.Open<QZ_MoveOffice>(game.OpenHeadquarters().Lab.UpgradeBtn);
            studio.Shoot(game, "company-move-last");
        }
    }

    private static UserProfile Growing()
    {
        var profile = Profiles.SmallTowers(areas: 2, floors: QZ_LazyUtils.floorOfBranch);
        (profile.userOfficeRank, profile.userCoin, profile.totalWealth, profile.userRep) = (4, 4.2e13, 5.1e13, 420);
        profile.unlockedHouse = [2];
        profile.userSettingMap[(int)QZ_SettingMapId.HQTechLv_AllInc] = 3;
        return profile;
    }

    private static UserProfile Tycoon()
    {
        var profile = Profiles.LateGame();
        (profile.housingId, profile.transportId, profile.collectionItem) = (16, 8, [1, 2, 3, 4, 5, 6, 7, 8]);
        (profile.twitterFollower, profile.facebookFollower) = (1.25e6, 480_000);
        // The chained assignment puts the same talent in the single field and in slot 1 of the
        // collection.
        profile.selectedTalent = profile.selectedTalents[1] = 10030;
        return profile;
    }

    private static void Tour(Studio studio, GameDriver game, string stage)
    {
        game.Tap(game.OpenMap().branches[2]);
        game.Wait(0.3);
        studio.Shoot(game, $"company-map-{stage}");
        game.ClosePopup();

        var lab = game.OpenHeadquarters().Lab;
        studio.Shoot(game, $"company-lab-{stage}");
        if (OfficeRank.IsAtTop)
        {
            game.ScrollTo(lab.techList[^1].UpgradeBtn);
            studio.Shoot(game, "company-lab-end");
        }
        else
        {
            game.Open<QZ_MoveOffice>(lab.UpgradeBtn);
            studio.Shoot(game, $"company-move-{stage}");
            game.ClosePopup();
        }

        // The move popup, if there was one, is closed by now, so both branches arrive here with
        // only the headquarters left to close.
        game.ClosePopup();
        var page = game.The<QZ_Headquarter>(game.GoToPage(HomePage.Headquarters));
        studio.Shoot(game, $"company-page-{stage}");
        game.Open<QZ_CeoPopUp>(page.ChiefButton);
        studio.Shoot(game, $"company-chief-{stage}");
        game.ClosePopup();
        game.GoToPage(HomePage.Tower);
    }

    private static void Spend(Studio studio, GameDriver game)
    {
        var map = game.OpenMap();
        // Tour has closed the map since it tapped this branch, so the branch is selected again
        // before the purchase.
        game.Tap(map.branches[2]);
        game.Tap(map.buyPart);
        game.Wait(0.3);
        studio.Shoot(game, "company-map-bought");
        game.ClosePopup();

        var page = game.The<QZ_Headquarter>(game.GoToPage(HomePage.Headquarters));
        game.Open<QZ_NominateCEO>(page.Seats[0]);
        game.Wait(0.3);
        studio.Shoot(game, "company-candidates");
        game.ClosePopup();

        var houses = game.Open<QZ_ChangeHouse>(game.Open<QZ_CeoPopUp>(page.ChiefButton).HouseButton);
        studio.Shoot(game, "company-houses");
        // ElementAt counts from zero, so this is the fourth house in the list.
        game.Tap(game.All<QZ_CEOHouse>(houses).ElementAt(3).purchaseButton);
        game.Wait(0.5);
        studio.Shoot(game, "company-house-bought");
    }
}
