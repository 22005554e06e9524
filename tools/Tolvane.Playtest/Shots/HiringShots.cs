/*
 * Photographs hiring in two games. Early starts with a few coins and tickets, hires, then follows
 * one draw through its reveal and uses up the elite draws. Late starts with a full staff and shows
 * the complete page, a fusion and the long talent list. A reveal has to be finished before the
 * next draw or popup is opened.
 */
namespace Tolvane.Playtest;

/// <summary>The talents page, the draws with their reveal, and the talent list.</summary>
public sealed class HiringShots : IShotSet
{
    private const int FiveStarTalent = 10029;

    /// <summary>
    /// Each wait counts from the picture before it, so the pictures fall 0.85, 1.18, 1.38, 1.86 and
    /// 3.36 seconds after the tap. A change to one wait moves all the later ones.
    /// </summary>
    private static readonly (string Name, double SecondsLater)[] Reveal =
        [("1-sealed", 0.85), ("2-opened", 0.33), ("3-card", 0.2), ("4-stars", 0.48), ("5-end", 1.5)];

    public void Take(Studio studio)
    {
        Early(studio);
        Late(studio);
    }

    private static void Early(Studio studio)
    {
        using var game = studio.Start(() =>
        {
            var profile = Profiles.PastTutorial();
            (profile.userCoin, profile.userTalentTicket) = (2000, 3);
            // The reveal is timed from the tap on the advert's button, so no advert may come
            // between.
            profile.userSettingMap[(int)QZ_SettingMapId.SkipAdsPass] = 1;
            return profile;
        });
        game.GoToPage(HomePage.Talents);
        studio.Shoot(game, "talents-page-new");
        game.HireForCoins();
        game.HireForCoins();
        game.Wait(0.2);
        studio.Shoot(game, "talents-page-hired");

        var popup = game.OpenDraws();
        studio.Shoot(game, "draws-free");
        game.Tap(popup.Adv_EpicAdvBtn);
        foreach (var (name, seconds) in Reveal)
        {
            game.Wait(seconds);
            studio.Shoot(game, "draws-reveal-" + name);
        }

        game.FinishReveal();
        // The profile has three tickets for three elite draws: the driver plays two to the end,
        // and the third is tapped directly so that its reveal can be photographed.
        game.DrawElite();
        game.DrawElite();
        game.Tap(popup.Adv_EliteTicBtn);
        game.Wait(3);
        studio.Shoot(game, "draws-reveal-elite");
        game.FinishReveal();
        studio.Shoot(game, "draws-spent");
        game.Open<QZ_TalentList>(popup.TalentListButton);
        game.Wait(0.3);
        studio.Shoot(game, "talent-list-early");
    }

    private static void Late(Studio studio)
    {
        using var game = studio.Start(Profiles.FullyStaffed);
        game.GoToPage(HomePage.Talents);
        studio.Shoot(game, "talents-page-complete");

        // Shows the reveal without making a draw, so the talent has to be added to the roster
        // separately.
        QZ_HireTalent.Instance.ShowResultOnly(FiveStarTalent);
        TalentRoster.AddOrMerge(FiveStarTalent);
        game.Wait(2.9);
        studio.Shoot(game, "draws-store-fusion");
        game.FinishReveal();

        game.OpenTalentList();
        game.Wait(0.3);
        studio.Shoot(game, "talent-list-late");
    }
}
