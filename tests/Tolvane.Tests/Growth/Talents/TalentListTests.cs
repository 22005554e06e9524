/*
 * Follows a talent from a row of the talent list, or from a portrait, to the post where it works.
 * A post is linked from both sides: the talent's floorId names the post, and the post's
 * runTalentId names the talent. The tests check the popup that opens, the area and page the game
 * moves to, and the notices shown when there is no post to go to.
 */
namespace Tolvane.Tests.Growth;

public class TalentListTests
{
    private const int NotOwnedText = 121;
    private const int NoPostText = 122;
    /// <summary>
    /// A talent that PastTutorial does not own, so each test decides whether to add it.
    /// </summary>
    private const int Talent = 10029;

    [Theory]
    [InlineData(503, 5)]
    [InlineData(214, 2)]
    [InlineData(-101, 1)]
    public void ARowLeadsToItsTalentsPostFromAnyPage(int post, int area)
    {
        using var game = new GameDriver(Profiles.LateGame);
        // The manager is looked up from the post, so the row tapped is that of whoever really
        // works there.
        var manager = game.Profile.allTalents[game.Profile.investmentMap[post].runTalentId];
        game.GoToPage(HomePage.Talents);
        var list = game.Open<QZ_TalentList>(game.OpenDraws().TalentListButton);

        var levelUp = game.Open<QZ_UpgradeManager>(list.RowOf(manager.talentId));

        Assert.Equal((area, HomePage.Tower), (QZ_MallArea.currentLocation, game.Home.nowPosId));
        Assert.Same(manager, game.The<QZ_ManagerBox>(levelUp).cacheTalent);
        // The draws and the list opened on the way must both have closed.
        Assert.Same(levelUp, Assert.Single(JX_PopBase.OpenedPop));
    }

    [Theory]
    [InlineData(null, NotOwnedText)]
    [InlineData(GameTalent.NoPost, NoPostText)]
    [InlineData(-101, NoPostText)]
    [InlineData(307, NoPostText)]
    public void ARowWithNoTruePostSaysSoAndLeavesItsTalentFree(int? claimedPost, int notice)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        // The post is written on the talent's side only. For -101 and 307 no post names it in
        // return, so the claim must count for nothing and be wiped.
        if (claimedPost is { } post)
        {
            TalentRoster.AddOrMerge(Talent);
            game.Profile.allTalents[Talent].floorId = post;
        }

        var list = game.OpenTalentList();
        game.Tap(list.RowOf(Talent));
        game.Wait(0.2);

        Assert.True(game.Shows(notice));
        Assert.Same(list, game.Popup);
        Assert.False(list.RowOf(Talent).InFloor.Active);
        // Every row is in mist while nothing is owned, 64 in all, and owning the talent clears
        // one.
        Assert.Equal(claimedPost is null ? 64 : 63, list.theList.Count(row => row.BlackMist.Active));
        Assert.All(game.Profile.allTalents.Values, talent => Assert.Equal(GameTalent.NoPost, talent.floorId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APortraitOpensAssignmentAtItsPostOrElseAtTheFloorInView(bool isFree)
    {
        const int floorInView = 501;
        using var game = new GameDriver(Profiles.LateGame);
        // Posts from 1 to 499 leave out the elevators, which are negative, and area 5. The
        // talent's post is therefore in another area than the floor in view.
        var icon = game.OpenFloorDetail(floorInView).favManagersIcons
            .First(icon => game.Profile.allTalents[icon.talent].floorId is > 0 and < 500);
        var post = game.Profile.allTalents[icon.talent].floorId;
        Assert.True(icon.TheWheel.Active);
        if (isFree)
        {
            // The icon already exists when the post is emptied, so it must look the post up when
            // tapped and fall back to floor 501.
            Posts.Vacate(post);
        }

        var assignment = game.Open<QZ_AssignManager>(icon);

        Assert.Equal(isFree ? floorInView : post, assignment.floorId);
        Assert.Equal(Posts.AreaOf(assignment.floorId), QZ_MallArea.currentLocation);
        Assert.Same(assignment, Assert.Single(JX_PopBase.OpenedPop));
    }

    [Fact]
    public void APortraitOutsideAFloorsDetailsOpensNothingForAFreeTalentAndDarkensADirector()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        TalentRoster.AddOrMerge(Talent);
        // The icon stands on a bare canvas with no floor details behind it, so a free talent has
        // no floor to fall back to.
        var icon = Stage.Add(new Canvas(SortingOrders.BelowPopups)).Add(new QZ_CEOIcon(At.Size(200, 200)));
        icon.Setup(Talent, null);
        Assert.True(icon.hasHired);

        game.Tap(icon);
        game.Wait(0.2);
        Assert.True(game.Shows(NoPostText));
        Assert.Null(QZ_ProductDetail.instance);

        game.Profile.selectedTalents[2] = Talent;
        // Setup is run again because being a director is a matter of the profile, which has just
        // changed.
        icon.Setup(Talent, null);
        Assert.Equal((false, Color.Black), (icon.hasHired, icon.ceo.Tint));
    }
}
