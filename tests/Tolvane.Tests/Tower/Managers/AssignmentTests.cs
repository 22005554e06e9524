/*
 * Follows managers between the list of free talents and their posts, mostly through the popups a
 * player would use. A post is recorded twice, as floorId on the talent and as runTalentId on the
 * floor, and the tower keeps its own reference to the manager. The tests open a popup, tap or
 * draw, and then check that these agree. Posts.Assign and direct profile changes set up situations
 * that the popup has to handle.
 */
namespace Tolvane.Tests.Tower;

public class AssignmentTests
{
    /// <summary>
    /// The elevator of area 1 is a post like the floors, but with a negative id and no job of its
    /// own.
    /// </summary>
    private const int Elevator = -101;

    [Fact]
    public void TheListHoldsTheFreeTalentsLatestFirstAndTicksThoseWhoSuitTheFloor()
    {
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTeam();
            // This talent is not free, as its floorId is not -1, so it must be missing from the
            // list.
            profile.allTalents[3] = new GameTalent { talentId = 3, floorId = 3 };
            return profile;
        });
        var free = game.Profile.allTalents.Values.Where(talent => talent.floorId == -1).ToList();
        (free[0].jobId, free[1].jobId, free[2].jobId, free[3].jobId) = (1, 0, QZ_StaticInvest.investMap[102].careerId, 2);
        free[3].fusion = 3;

        var popup = game.OpenAssignment(102);
        Assert.True(popup.emptyBox.IsRunning);
        Assert.Equal([free[3], free[2], free[1], free[0]], popup.Rows.Select(row => row.cacheTalent));
        // Read from the bottom up, job 1 gets no tick, job 0 and the floor's own job do, and job 2
        // does not.
        Assert.Equal([false, true, true, false], popup.Rows.Select(row => row.Job_Tick.IsRunning));
        Assert.Equal(["+3", "", "", ""], popup.Rows.Select(row => row.FusionValue.Text));
        game.ClosePopup();

        popup = game.OpenAssignment(Elevator);
        Assert.False(popup.FloorJobIcon.IsRunning);
        Assert.DoesNotContain(popup.Rows, row => row.Job_Tick.IsRunning);
    }

    [Theory]
    [InlineData(101)]
    [InlineData(Elevator)]
    public void ReplacingAndRemovingManagersKeepsTalentsPostsAndTheTowerInStep(int post)
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var first = QZ_LazyUtils.GetFloorTalent(post)!;
        var second = game.Profile.allTalents.Values.First(Posts.IsFree);

        game.AssignManager(post, second.talentId);
        Assert.Equal((-1, post), (first.floorId, second.floorId));
        AssertRunBy(second);

        var popup = game.OpenAssignment(post);
        // Tapping the current manager removes them; the popup stays open and lists them among the
        // free again.
        game.Tap(popup.assignedManager.Button);
        Assert.True(popup.IsOpen);
        Assert.Contains(popup.Rows, row => row.cacheTalent == second);
        Assert.Equal(-1, second.floorId);
        AssertRunBy(null);

        void AssertRunBy(GameTalent? talent)
        {
            // Null stands for an empty post, which the profile stores as -999 and the tower as a
            // null reference.
            Assert.Equal(talent?.talentId ?? -999, game.Profile.investmentMap[post].runTalentId);
            Assert.Same(talent, post == Elevator ? QZ_Elevator.instance!.cacheTalent : Posts.PanelOf(post)!.cacheTalent);
        }
    }

    [Fact]
    public void ATalentWhoHasTakenAPostSinceTheListWasFilledIsNotGivenASecond()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var row = game.OpenAssignment(102).Rows.First();
        // The post is filled without going through the open popup, whose row therefore still
        // offers the talent.
        Posts.Assign(101, row.cacheTalent!);

        game.Tap(row.Button);

        // The tap must be refused altogether: the talent keeps floor 101 and floor 102 stays
        // empty.
        Assert.Equal(101, row.cacheTalent!.floorId);
        Assert.Null(QZ_LazyUtils.GetFloorTalent(102));
    }

    [Fact]
    public void ATalentDrawnFromTheHireButtonHeadsTheList()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var owned = game.Profile.allTalents.Values.ToList();
        var popup = game.OpenAssignment(102);

        game.Open<QZ_HireTalent>(popup.HireButton);
        game.DrawElite();
        game.ClosePopup();

        // Taking away the talents owned before leaves just the drawn one, which must stand first
        // although the list was already open when it was drawn.
        Assert.Same(game.Profile.allTalents.Values.Except(owned).Single(), popup.Rows.First().cacheTalent);
        game.Tap(popup.FirstAssignButton!);
        Assert.NotNull(QZ_LazyUtils.GetFloorTalent(102));
    }

    [Fact]
    public void AManagerHiredForCoinsShowsUnderTheirOwnName()
    {
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTeam();
            Profiles.Assign(profile, new GameTalent { talentId = 1 }, 102);
            return profile;
        });

        Assert.Equal(GameLanguageManager.GetStringById(10001), game.OpenAssignment(102).assignedManager.managerName.Text);
        game.ClosePopup();
        game.LevelManager(102);
        Assert.Equal(2, game.Profile.allTalents[1].level);
    }

    [Fact]
    public void TheFloorDetailSuggestsFreeThenBusyThenUnhiredTalentsAndLeadsToTheAssignment()
    {
        var suited = QZ_StaticTalent.GetJobTalent(QZ_StaticInvest.investMap[102].careerId).ConvertAll(row => row.talentId);
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTeam();
            profile.allTalents.Clear();
            // The team was cleared, so the elevator must not go on naming a talent the profile no
            // longer has.
            profile.investmentMap[Elevator].runTalentId = GameInvest.NoManager;
            Profiles.Assign(profile, QZ_StaticTalent.CloneObject(suited[2]), 101);
            profile.allTalents[suited[5]] = QZ_StaticTalent.CloneObject(suited[5]);
            return profile;
        });

        var detail = game.OpenFloorDetail(102);
        // Number 5 is owned and free, 2 is busy on floor 101, and the unhired follow in catalogue
        // order. Five icons are shown, so number 4 is left out.
        Assert.Equal([5, 2, 0, 1, 3], detail.favManagersIcons.Select(icon => suited.IndexOf(icon.talent)));
        // Floor 102 earns 16.032, shown without decimals, for 150 of work.
        Assert.Equal(("16", "150"), (detail.productSalesValue.Text, detail.requiredPowerValue.Text));

        Assert.Equal(102, game.Open<QZ_AssignManager>(detail.favManagersIcons[0]).floorId);
        game.ClosePopup();
        // The assignment took the place of the floor detail, so closing it leaves no popup behind
        // and the banner can be reached again.
        Assert.Null(game.Popup);
        Assert.True(game.CanReach(game.Banner.settingButton));
    }
}
