/*
 * Photographs the popups that deal with managers and levels, in a small early game and in a late
 * one. Most steps open one popup and hand it to ShootAndClose, so that the next starts from the
 * tower; the early level-up popup alone stays open over several pictures, to show a purchase and
 * what can't be afforded after it. Some talents are changed directly in the profile to bring about
 * the case that a picture needs.
 */
namespace Tolvane.Playtest;

/// <summary>Choosing managers, a floor's details and the two level-up popups, early and late in a game.</summary>
public sealed class ManagerShots : IShotSet
{
    public void Take(Studio studio)
    {
        Early(studio);
        Late(studio);
    }

    private static void Early(Studio studio)
    {
        using var game = studio.Start(Profiles.SmallTeam);
        // Gives the last talent the career that floor 102 asks for, so that the vacant floor has a
        // fitting candidate.
        game.Profile.allTalents.Values.Last().jobId = QZ_StaticInvest.investMap[102].careerId;
        game.OpenAssignment(102);
        ShootAndClose(studio, game, "managers-assign-vacant");
        game.OpenAssignment(QZ_LazyUtils.ElevatorId(1));
        ShootAndClose(studio, game, "managers-assign-elevator");
        game.OpenFloorDetail(101);
        ShootAndClose(studio, game, "managers-floor-detail");

        var popup = game.OpenLevelUp(101);
        studio.Shoot(game, "managers-level-up");
        game.BuyLevels(LevelUpPopup.MaxOption);
        game.Wait(0.2);
        studio.Shoot(game, "managers-level-up-bought");
        game.Wait(3);
        // Buying as many levels as possible has just used up the coins, so a smaller option is now
        // too dear as well. The wait before this lets the notice of the purchase go.
        game.Tap(popup.Options.Tabs[1]);
        ShootAndClose(studio, game, "managers-level-up-too-dear");

        game.OpenWarehouse();
        ShootAndClose(studio, game, "managers-warehouse");
    }

    private static void Late(Studio studio)
    {
        using var game = studio.Start(Profiles.LateGame);
        game.OpenAssignment(502);
        ShootAndClose(studio, game, "managers-assign-nobody-free");
        game.OpenFloorDetail(502);
        ShootAndClose(studio, game, "managers-floor-detail-late");
        game.Tap(game.OpenLevelUp(QZ_LazyUtils.ElevatorId(5)).Options.Tabs[LevelUpPopup.MaxOption]);
        ShootAndClose(studio, game, "managers-level-up-sales");

        // Looks for a talent with the cost skill posted on a floor above 500, and throws if there
        // is none. Setting the time of use to now makes the skill count as running, so the
        // level-up opened next shows the lowered price.
        var bargainer = game.Profile.allTalents.Values
            .First(talent => talent is { skillType: (int)QZ_Skill.UpgradeCost_Down, floorId: > 500 });
        (bargainer.skillUsedTime, bargainer.fusion) = (QZ_TimeUtils.NowUTC().Ticks, 3);
        game.Tap(game.OpenLevelUp(bargainer.floorId).Options.Tabs[1]);
        ShootAndClose(studio, game, "managers-level-up-half-price");
        game.Tap(game.OpenWarehouse().Options.Tabs[2]);
        ShootAndClose(studio, game, "managers-warehouse-late");
    }

    /// <summary>
    /// Expects the popup to be the top one, and closes only that one.
    /// </summary>
    private static void ShootAndClose(Studio studio, GameDriver game, string name)
    {
        studio.Shoot(game, name);
        game.ClosePopup();
    }
}
