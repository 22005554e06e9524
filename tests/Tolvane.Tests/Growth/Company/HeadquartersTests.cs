/*
 * Plays the headquarters page, its popup and the move dialog in a running game and checks rank,
 * coins, seats, candidates and salary. Companies without managers are used, so coin balances can
 * be compared exactly. Where the effect of a tap matters the tests press the button; where only a
 * later screen must read a value they set it on the profile before that screen is opened.
 */
namespace Tolvane.Tests.Growth;

public class HeadquartersTests
{
    /// <summary>
    /// The rows stand on both sides of each limit: from rank 1, five floors and 150,000 coins are
    /// enough, but one coin or one floor less is not. From rank 11 the limit is 70 floors.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 150_000, true)]
    [InlineData(1, 5, 149_999, false)]
    [InlineData(1, 4, 150_000, false)]
    [InlineData(11, 70, 9.9e48, true)]
    [InlineData(11, 69, 9.9e48, false)]
    public void AMoveNeedsItsFloorsAndItsCoins(int rank, int floors, double coins, bool moves)
    {
        using var game = Companies.Start(profile => (profile.userOfficeRank, profile.userCoin) = (rank, coins), floors);

        game.MoveOffice();
        game.Wait(2);
        // Restarting without an orderly quit means that the values compared below must have been
        // stored during the two seconds before.
        game.Restart(inOrder: false);

        Assert.Equal(moves ? (rank + 1, 0) : (rank, coins), (game.Profile.userOfficeRank, game.Profile.userCoin));
        // SingleOrDefault throws on a second event, so this also proves that a move is reported no
        // more than once, with the new rank.
        Assert.Equal(moves ? $$"""{"Level":{{rank + 1}}}""" : null, game.Sent(QZ_AnaEvent.TEH_Home).SingleOrDefault());
    }

    [Fact]
    public void ADoubleTapMovesOnceAndEveryScreenShowsTheNewRank()
    {
        using var game = Companies.Start(profile => profile.userCoin = 1e9, floors: 14);
        var popup = game.OpenHeadquarters();
        var page = game.The<QZ_Headquarter>(game.Home);
        // The point is kept before the first click, so the second click lands on the same spot
        // whatever has become of the dialog.
        var move = game.Open<QZ_MoveOffice>(popup.Lab.UpgradeBtn).MoveButton.WorldBounds.Center;

        game.Click(move);
        game.Click(move);

        Assert.Equal(1e9 - 150_000, game.Profile.userCoin);
        Assert.All([page, popup.headquarter], header => Assert.Equal("Site Cabin", header.officeRank.Text));
        Assert.Equal([true, false], page.Seats.Take(2).Select(seat => seat.unlockedPart.Active));
        Assert.Equal([true, true, false], popup.Lab.techList.Take(3).Select(row => row.UpgradeBtn.Active));
        Assert.Equal("Lv2", game.The<QZ_HomeButtons>().txt_OfficeLv.Text);
    }

    [Fact]
    public void TheLastMovesPreviewNoTechnologyAndNothingOpensAtTheTop()
    {
        using var game = Companies.Start(profile => profile.userOfficeRank = 9);
        var page = game.The<QZ_Headquarter>(game.GoToPage(HomePage.Headquarters));
        // The rank is written straight to the profile, so each round must read it afresh when the
        // dialog opens from the same page.
        foreach (var (rank, showsTechnology, floors) in new[] { (9, true, "60"), (10, false, "70"), (11, false, "70") })
        {
            game.Profile.userOfficeRank = rank;
            var move = game.Open<QZ_MoveOffice>(page.LocationButton!);
            Assert.Equal(showsTechnology, move.TechName.IsRunning);
            Assert.Contains(floors, move.Floor_Txt.Text);
            game.ClosePopup();
        }

        // Rank 12 is the top, and the three ways into the dialog are tried in turn: both buttons
        // of the page, then the one in the popup's lab.
        game.Profile.userOfficeRank = 12;
        game.Tap(page.LocationButton!);
        game.Tap(page.MoveButton);
        game.GoToPage(HomePage.Tower);
        game.Tap(game.OpenHeadquarters().Lab.UpgradeBtn);
        Assert.Null(QZ_MoveOffice.instance);
    }

    [Fact]
    public void ThePageKeepsWorkingAfterThePopupIsGone()
    {
        using var game = Companies.Start(_ => { });
        game.OpenHeadquarters();
        game.ClosePopup();
        game.Profile.userOfficeRank = 5;

        var page = game.The<QZ_Headquarter>(game.GoToPage(HomePage.Headquarters));
        // The change is announced after the popup has closed, so the page's own label must still
        // follow it.
        StaticHelper.AddOrReduceCoin(4500, notify: true);

        Assert.EndsWith("$4.5K", page.netWealth.Text);
        Assert.Equal([true, true, false, false, false, false], page.Seats.Select(seat => seat.unlockedPart.Active));
        // At rank 5 only the first two of the six seats are unlocked, so a tap on the third must
        // open nothing.
        game.Tap(page.Seats[2]);
        Assert.Null(game.Popup);
    }

    [Fact]
    public void CandidatesComeHiredFirstAndADirectorsSalaryIsPaidInGems()
    {
        using var game = Companies.Start(profile =>
        {
            (profile.userOfficeRank, profile.userGem) = (4, 7);
            profile.allTalents[10020] = QZ_StaticTalent.CloneObject(10020);
        });
        var page = game.The<QZ_Headquarter>(game.GoToPage(HomePage.Headquarters));
        Assert.Equal("--", page.costRaiseSalary?.Text);

        var candidates = game.Open<QZ_NominateCEO>(page.Seats[1]);
        // Talent 10020 is the only one hired and comes first, although its number is higher than
        // those of the next two.
        Assert.Equal([10020, 10001, 10002], game.All<QZ_CEOIcon>(candidates).Take(3).Select(icon => icon.talent));
        candidates.OnClickCEO(10020);
        Assert.Equal(QZ_TextUtils.GetTalentName(10020), page.Seats[1].director.Text);

        // Seven gems cover one raise of five. The second tap finds only two left and must change
        // neither the gems nor the 100 coins.
        game.Tap(page.SalaryButton!);
        game.Tap(page.SalaryButton!);
        Assert.Equal((2, 100), (game.Profile.userGem, game.Profile.userCoin));
    }
}
