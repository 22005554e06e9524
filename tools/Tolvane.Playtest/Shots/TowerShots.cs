/*
 * Photographs towers in three games: a new one while a floor is built, small ones in every area,
 * and fully staffed ones in the same areas. ShootAreas serves the last two, with the stage name
 * keeping their files apart. The skill and scrolling shots then continue in the area where the
 * late round ended.
 */
namespace Tolvane.Playtest;

/// <summary>The tower of each area, early and late.</summary>
public sealed class TowerShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var game = studio.Start(Profiles.PastTutorial))
        {
            studio.Shoot(game, "tower-new");
            game.BuyFloor();
            game.Wait(0.3);
            studio.Shoot(game, "tower-building");
            game.Wait(5);
            studio.Shoot(game, "tower-unstaffed");
        }

        using (var game = studio.Start(() => Profiles.SmallTowers(areas: QZ_LazyUtils.LastArea, floors: 2)))
        {
            ShootAreas(studio, game, "early");
        }

        using var late = studio.Start(Profiles.FullyStaffed);
        ShootAreas(studio, late, "late");
        late.UseSkill(5);
        late.Wait(40);
        late.UseSkill(6);
        late.Tower.CoreDrag.SetNormalHeight(5f / QZ_Investment.MAX_FLOOR);
        // Waits for a narrow band of the cooldown, so the picture shows it partly run. Index 5 is
        // the sixth floor, just as index 3 is floor 4 in the message below.
        late.WaitUntil(() => late.Tower.listOfPanel[5].coolDown is > 0.8f and < 0.9f);
        studio.Shoot(late, "tower-skills");

        // The longest cooldown that a skill shows: the one that follows the skill's run, at its start.
        var talent = late.Tower.listOfPanel[3].cacheTalent ?? throw new InvalidOperationException("Floor 4 has no manager.");
        // Backdates the skill's use to just past its run. For a 60 second skill, the use is set
        // 60.5 seconds ago, so the cooldown is half a second old.
        var run = TimeSpan.FromSeconds(QZ_StaticSkill.GetSkillDuration_Final(talent) + 0.5);
        talent.skillUsedTime = (QZ_TimeUtils.NowUTC() - run).Ticks;
        late.Wait(1.2);
        studio.Shoot(late, "tower-skill-cooling");
        late.ScrollTo(late.Tower.listOfPanel[^1].upgradeButton);
        studio.Shoot(late, "tower-foot");
        late.Tower.CoreDrag.SetNormalHeight(1);
        late.Wait(0.5);
        studio.Shoot(late, "tower-scrolled-down");
    }

    private static void ShootAreas(Studio studio, GameDriver game, string stage)
    {
        foreach (var area in QZ_LazyUtils.Areas)
        {
            AreaChange.GoTo(area);
            // Higher areas get a longer wait: area 1 waits 13 and area 2 waits 16.
            game.Wait(10 + (3 * area));
            studio.Shoot(game, $"tower-{stage}-{area}");
        }
    }
}
