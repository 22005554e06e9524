/*
 * Draws talents through the hire popup, the store and the assignment list, and checks the price,
 * the talent gained, the reveal and the way back. The price is taken and the talent added as the
 * reveal begins, so several tests look at the profile after a few steps or restart the game in the
 * middle. Start builds the profile before the game runs. DrawEvents reads back the events that the
 * game wrote to its data folder.
 */
using System.Text.Json;
using Tolvane.Desktop;

namespace Tolvane.Tests.Growth;

public class DrawTests
{
    private const int NoTicketText = 103;
    private const int NotEnoughGemsText = 106;

    /// <summary>
    /// An elite draw costs one ticket and an epic one 100 gems; each is tried with just enough and
    /// with one less.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    [InlineData(true, 99, false)]
    [InlineData(true, 100, true)]
    public void ADrawTakesItsPriceOnceOrSaysWhatIsMissing(bool epic, int funds, bool draws)
    {
        using var game = Start(profile => (profile.userGem, profile.userTalentTicket) = epic ? (funds, 0) : (0, funds));
        // The free draw is stamped with the present time, so that the epic offer under test is the
        // paid one.
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.FreeDraw_Epic, QZ_TimeUtils.NowUTC().Ticks);
        var popup = game.OpenDraws();

        game.Click(epic ? popup.Adv_EpicNorBtn : popup.Adv_EliteTicBtn);
        // Five steps are far too few for the reveal, so the checks below see what the click itself
        // did.
        game.Step(5);

        // Only one of the two funds is ever set, so their sum shows whether the right price was
        // taken, and taken once.
        Assert.Equal(draws ? 0 : funds, game.Profile.userGem + game.Profile.userTalentTicket);
        Assert.Equal(draws ? 1 : 0, game.Profile.allTalents.Count);
        var counter = epic ? QZ_CountDownId.DrawCount_Epic : QZ_CountDownId.DrawCount_Elite;
        Assert.Equal(draws ? 1 : 0, QZ_LazyUtils.GetUserCountDown(counter));
        Assert.Equal(!draws, game.Shows(epic ? NotEnoughGemsText : NoTicketText));
        Assert.All(game.Profile.allTalents.Values, talent => Assert.InRange(talent.rarityRank, epic ? 3 : 1, epic ? 5 : 3));
    }

    [Theory]
    [InlineData(9, false, true)]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    public void OnlyTheFirstTenDrawsAndTheTutorialsAvoidRepeats(int drawsMade, bool tutorial, bool avoidsRepeats)
    {
        // All but four talents are owned, so a plain draw is a repeat more often than not.
        using var game = Start(profile => profile.userTalentTicket = 30);
        // The four missing talents are all of the lowest rarity, which an elite draw can give.
        var lacking = QZ_StaticTalent.rankedTalent[1].Take(4).Select(row => row.talentId).ToList();
        QZ_StaticTalent.allTalentId.Except(lacking).ToList().ForEach(TalentRoster.AddOrMerge);
        var popup = game.OpenDraws();
        Action draw = tutorial ? popup.OnClickHireElite_NoRepeat : popup.OnClickHireElite;

        for (var i = 0; i < 30; i++)
        {
            // Each round takes the four talents away again and puts the counter back, so all
            // thirty draws meet the same conditions. Without this the missing talents would soon
            // be owned and a repeat could not be avoided.
            lacking.ForEach(id => game.Profile.allTalents.Remove(id));
            QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.DrawCount_Elite, drawsMade);
            draw();
        }

        // A repeat merges into the owned talent and raises its fusion. With nine draws made the
        // tenth is still protected, while with ten made at least one of thirty plain draws must
        // have merged.
        Assert.Equal(avoidsRepeats, game.Profile.allTalents.Values.All(talent => talent.fusion == 0));
    }

    [Fact]
    public void WithEveryTalentOwnedADrawMergesAndKeepsTheOwnersProgress()
    {
        using var game = new GameDriver(Profiles.FullyStaffed);
        // ToList copies the values now; a lazy query would read the profile after the draw and
        // compare it with itself.
        var before = game.Profile.allTalents.Values.Select(talent => (talent.talentId, talent.level, talent.floorId)).ToList();
        var popup = game.OpenDraws();

        game.DrawElite();

        // Exactly one talent may have gained a fusion step, while the list compared next shows
        // that levels, floors and order stayed as they were.
        var merged = Assert.Single(game.Profile.allTalents.Values, talent => talent.fusion == 1);
        Assert.Equal(before, game.Profile.allTalents.Values.Select(talent => (talent.talentId, talent.level, talent.floorId)));
        Assert.Equal(QZ_TextUtils.GetTalentName(merged) + "(+1)", popup.resultPart.Card.characterName.Text);
        Assert.True(popup.resultPart.Card.FusionArrow.Active);
        Assert.Equal(("11", "Talents (75/75)"), (popup.talentLetterLabel.Text, popup.TotalTalent.Text));
    }

    [Fact]
    public void TheRevealLandsEachStarAndTakesNoTapsUntilItEnds()
    {
        using var game = Start(profile => profile.userTalentTicket = 5);
        var popup = game.OpenDraws();
        var button = popup.Adv_EliteTicBtn.WorldBounds.Center;
        var sounds = game.RecordSounds();

        game.Click(button);
        // Clicking goes on at the same point until the way back appears. The limit of 200 keeps a
        // reveal that never ends from hanging the test.
        for (var taps = 0; taps < 200 && !popup.returnPart.IsRunning; taps++)
        {
            game.Click(button);
        }

        var talent = Assert.Single(game.Profile.allTalents.Values);
        Assert.True(game.CanReach(popup.ContinueButton));
        // Of five tickets only one is gone, so none of the clicks during the reveal bought another
        // draw.
        Assert.Equal(4, game.Profile.userTalentTicket);
        Assert.Equal(QZ_TextUtils.GetTalentName(talent), popup.resultPart.Card.characterName.Text);
        Assert.Equal(talent.rarityRank, popup.resultPart.Card.stars.Count(star => star is { Active: true, Alpha: 1 }));
        var chimes = SoundNames.Stars.Select(name => SoundHandler.Folder + name).ToList();
        // One chime is expected for each star, in the order of the list: a talent of rank 3 plays
        // the first three and no more.
        Assert.Equal(chimes.Take(talent.rarityRank), sounds.Where(chimes.Contains));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashAsTheRevealBeginsKeepsTheTalentAndTheBill(bool fromStore)
    {
        using var game = Start(profile => (profile.userGem, profile.userTalentTicket) = (9000, 1));

        game.Tap(fromStore ? game.GoToStore().boxList[0] : game.OpenDraws().Adv_EliteTicBtn);
        // Two steps after the tap the reveal has barely begun, and the talent must already be
        // there to be recorded with the bill.
        game.Step(2);
        var paid = (Assert.Single(game.Profile.allTalents.Keys), game.Profile.userGem, game.Profile.userTalentTicket);
        // The game ends without an orderly quit, so talent and payment survive only if they were
        // stored together when the draw was made.
        game.Restart(inOrder: false);

        Assert.Equal(paid, (Assert.Single(game.Profile.allTalents.Keys), game.Profile.userGem, game.Profile.userTalentTicket));
    }

    [Fact]
    public void TheFreeDrawNeedsAWatchedVideoAndReturnsAtMidnight()
    {
        // The clock starts two minutes before midnight UTC, which gives the "0H 2M" on the timer
        // and lets a wait of 120 seconds reach the next day.
        using var game = new GameDriver(new GameOptions
        {
            Profile = Profiles.PastTutorial,
            Host = new() { StartTime = new(2030, 3, 4, 23, 58, 0, TimeSpan.Zero) },
        });
        var popup = game.OpenDraws();

        game.Click(popup.Adv_EpicAdvBtn);
        game.Wait(1);
        // Going back leaves the video before its end, so no talent may be given and the free draw
        // must remain for the second try.
        game.Stage.Back();
        game.Wait(1);
        Assert.Empty(game.Profile.allTalents);

        game.DrawEpic();
        Assert.Single(game.Profile.allTalents);
        Assert.Equal((false, "0H 2M"), (popup.Adv_EpicAdvBtn.Active, popup.Adv_EpicTimer.Text));
        string[] asked = ["ADV_WeeklyDraw", "DRW_DrawTalent"];
        string[] drawn = ["ADV_OK_WeeklyDraw", "STA_DrawStaffId", "STA_DrawRare"];
        // The abandoned try logs the request and a failure; the watched one logs the request
        // again, then the success and the talent drawn.
        Assert.Equal([.. asked, "ADV_FAIL_WeeklyDraw", .. asked, .. drawn], DrawEvents(game));

        game.ClosePopup();
        game.Wait(120);
        Assert.True(game.OpenDraws().Adv_EpicAdvBtn.Active);
    }

    [Fact]
    public void WithThePassTheFreeDrawIsGrantedOnceEvenIfThePopupGoes()
    {
        using var game = Start(profile => profile.userSettingMap[(int)QZ_SettingMapId.SkipAdsPass] = 1);
        var popup = game.OpenDraws();

        popup.OnClickHireEpic_Ads();
        // The button must be out of reach as soon as the call returns, or a second tap could claim
        // the free draw again.
        Assert.False(game.CanReach(popup.Adv_EpicAdvBtn));
        // The popup is destroyed before the reveal has ended; the talent must still be granted and
        // the free draw used up.
        popup.Destroy();
        game.FinishReveal();

        Assert.Single(game.Profile.allTalents);
        Assert.False(TalentRoster.IsFreeDrawReady);
    }

    [Fact]
    public void DuringTheTutorialThePopupOffersNothingOfItsOwn()
    {
        // Without a profile the game starts in its tutorial, where only the paid epic button and
        // the blocking layer may show.
        using var game = new GameDriver();
        game.The<QZ_HomeButtons>().OnClickHireTalent();
        var popup = Assert.IsType<QZ_HireTalent>(game.Popup);
        Assert.True(popup.Tutor_Block.IsRunning && popup.Adv_EpicNorBtn.IsRunning);
        Assert.DoesNotContain([popup.Adv_EpicAdvBtn, popup.Adv_EliteRedDot, popup.Adv_EpicTimer], (Node node) => node.IsRunning);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AStoreResultReturnsToTheStore(bool storeIsPopup, bool byCross)
    {
        using var game = Start(profile => profile.userGem = 9000);
        // The store exists as a page and inside a popup. For the page shop stays null, which later
        // stands for the expectation that no popup is open.
        var shop = storeIsPopup ? game.Open<QZ_Shop>(game.The<QZ_HomeButtons>().shopButton) : null;
        var store = shop is null ? game.GoToStore() : game.The<QZ_GameStore>(shop);

        var result = game.Open<QZ_HireTalent>(store.boxList[0]);
        Assert.False(result.resultPart.Card.FusionArrow.Active);
        if (byCross)
        {
            game.Click(game.Banner.exitButton);
        }
        else
        {
            game.FinishReveal();
        }

        // Whether by the cross or at the end of the reveal, the result must go by itself within
        // two seconds and uncover the store it came from.
        game.WaitUntil(() => result.IsDestroyed, 2);
        Assert.Same(shop, game.Popup);
        // The cross belongs to popups, so it remains only when the store itself is one.
        Assert.Equal(storeIsPopup, game.Banner.exitButton.Active);
        game.Stage.Back();
        Assert.Null(game.Popup);
    }

    [Fact]
    public void TheAssignmentListShowsATalentDrawnFromIt()
    {
        using var game = Start(profile => profile.userTalentTicket = 1);
        var assignment = game.OpenAssignment(QZ_LazyUtils.ElevatorId(1));

        game.Open<QZ_HireTalent>(assignment.HireButton);
        game.DrawElite();
        game.ClosePopup();

        // The row must hold the very object that is in the profile, not an equal copy, and must
        // have appeared without the list being opened again.
        Assert.Same(Assert.Single(game.Profile.allTalents.Values), Assert.Single(assignment.Rows).cacheTalent);
    }

    private static GameDriver Start(Action<UserProfile> change) => new(() =>
    {
        var profile = Profiles.PastTutorial();
        change(profile);
        return profile;
    });

    /// <summary>
    /// Each line of the events file is a JSON object of its own. Only names containing "Draw" are
    /// kept, in the order written, so unrelated events cannot upset the comparison.
    /// </summary>
    private static IEnumerable<string?> DrawEvents(GameDriver game) =>
        File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFiles.EventsFile))
            .Select(line => JsonElement.Parse(line).GetProperty("name").GetString())
            .Where(name => name?.Contains("Draw", StringComparison.Ordinal) == true);
}
