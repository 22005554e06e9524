/*
 * Plays the tower screen in a simulated game: buying floors, switching the level step, opening
 * popups from the figures, scrolling, and watching a manager wander. All but the first test, which
 * only asks the price functions, build a GameDriver from a profile, act through it or through the
 * tower's own handlers, and let game time pass with waits. They then compare the profile, the
 * tower's panels and the scroller's position with fixed numbers. The scroll tests measure from the
 * limits in QZ_Drag, with maxY_limit as the place where a new game starts.
 */
namespace Tolvane.Tests.Tower;

public class TowerScreenTests
{
    [Theory]
    [InlineData(101, 0, 0)]
    [InlineData(102, 500, 5)]
    [InlineData(103, 3250, 20)]
    [InlineData(105, 250_062.5, 60)]
    [InlineData(201, 1_830_625, 80)]
    public void AFloorsPriceGrowsWithItsPlaceInTheUnlockOrder(int floorId, double coins, double gems) =>
        Assert.Equal((coins, gems), (QZ_Investment.PriceOfNextFloor(floorId), QZ_Investment.GemOfNextFloor(floorId)));

    /// <summary>
    /// A null refusal stands for a sale, which shows message 100102 instead. The prices are those
    /// of floor 102 above, 500 coins or 5 gems, so 499 and 4 fall short by one.
    /// </summary>
    [Theory]
    [InlineData(false, 499, 0, 102)]
    [InlineData(false, 500, 0, null)]
    [InlineData(true, 0, 4, 106)]
    [InlineData(true, 0, 5, null)]
    public void AFloorIsSoldForItsExactPriceWithATicket(bool withGems, double coins, int gems, int? refusal)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var tickets = game.Profile.userTalentTicket;
        // The first floor is free and goes before the wallet is set, so the purchase under test is
        // that of the second.
        game.BuyFloor();
        (game.Profile.userCoin, game.Profile.userGem) = (coins, gems);

        game.BuyFloor(withGems);
        Assert.True(game.Shows(refusal ?? 100102));
        Assert.Equal(refusal is null ? 2 : 1, game.Sent(QZ_AnaEvent.PRO_FloorBuild).Count);
        // The restart skips the orderly shutdown, so whatever is asserted below must have been
        // saved within these 1.1 seconds.
        game.Wait(1.1);
        game.Restart(inOrder: false);

        var floors = refusal is null ? 2 : 1;
        // The tickets were counted before the first floor, and each floor sold adds one: two after
        // a sale, one after a refusal.
        Assert.Equal((floors, tickets + floors), (game.Tower.listOfPanel.Count, game.Profile.userTalentTicket));
        Assert.Equal(refusal is null ? (0, 0) : (coins, gems), (game.Profile.userCoin, game.Profile.userGem));
        Assert.Equal(refusal is null ? "$3.25K" : "$500", game.Tower.lockedPrice.Text);
    }

    [Fact]
    public void EveryFloorCanBeReachedAndNoneIsSoldAfterTheLast()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        game.Profile.userGem = 100_000;
        for (var floor = 1; floor <= QZ_Investment.MAX_FLOOR; floor++)
        {
            game.BuyFloor(withGems: true);
        }

        var gems = game.Profile.userGem;
        // Called directly after the last sale: neither the panels nor the gems may change.
        game.Tower.OnClickUnlockFloorByGem();
        Assert.Equal((14, gems, false), (game.Tower.listOfPanel.Count, game.Profile.userGem, game.Tower.lockedFloor.Active));
        game.Wait(60);
        Assert.All(game.Tower.listOfPanel.Index(), floor =>
        {
            // Brings the panels into view one by one, the first at 1/14 of the height and the last
            // at 1.
            game.Tower.CoreDrag.SetNormalHeight((floor.Index + 1) / 14f);
            Assert.True(game.CanReach(floor.Item.assignManagerButton) && game.CanReach(floor.Item.productButton));
        });
    }

    [Fact]
    public void TheLevelStepGoesRoundFromOneToTheMost()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        foreach (var step in new[] { (10, "x10"), (100, "x100"), (9999, "xMax"), (1, "x1") })
        {
            game.Tower.ClickUpgradeRate();
            Assert.Equal(step, (game.Tower.LevelUpRate, game.Tower.upgradeRateLabel.Text));
        }
    }

    [Fact]
    public void ATapOnAFigureOpensItsPostAndADragOnItScrolls()
    {
        using var game = new GameDriver(() => Profiles.SmallTowers(areas: 1, floors: 1));
        var (figure, scroller) = (game.Tower.listOfPanel[0].character!, game.Tower.CoreDrag);
        game.Open<QZ_UpgradeManager>(game.Tower.elevator.character!.clickButton!);
        game.ClosePopup();
        Assert.Equal(101, game.Open<QZ_AssignManager>(figure.clickButton!).floorId);
        game.ClosePopup();

        var start = figure.clickButton!.WorldBounds.Center;
        game.Drag(start, start + new Vector2(0, 300));
        // The drag began on the figure, yet it moves the tower by its full 300 and its release
        // must not count as a tap.
        Assert.Equal(QZ_Drag.maxY_limit + 300, scroller.transformRect.Y, 0.5);
        Assert.Null(game.Popup);

        scroller.Enabled = false;
        // The figure has moved along with the tower, so its centre is read anew. With the scroller
        // disabled the same drag changes nothing.
        start = figure.clickButton.WorldBounds.Center;
        game.Drag(start, start + new Vector2(0, 300));
        Assert.Equal(QZ_Drag.maxY_limit + 300, scroller.transformRect.Y, 0.5);
    }

    [Theory]
    [InlineData(0, -600, QZ_Drag.maxY_limit)]
    [InlineData(1, 600, QZ_Drag.minY_limit)]
    public void TheTowerGivesALittleAtItsEndsAndSpringsBack(float height, float pull, float end)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var scroller = game.Tower.CoreDrag;
        scroller.SetNormalHeight(height);

        game.Stage.Pointer.Press();
        game.Stage.Pointer.MoveTo(new(0, pull));
        // A pull of 600 past an end moves the tower only 120 beyond it, in the direction of the
        // pull.
        Assert.Equal(end + (120 * Math.Sign(pull)), scroller.transformRect.Y, 0.01);

        game.Stage.Pointer.Release();
        game.WaitUntil(() => scroller.forceY == 0);
        Assert.Equal(end, scroller.transformRect.Y, 0.2);
    }

    [Fact]
    public void AFlickGlidesOnForThreeTimesItsLastMove()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var scroller = game.Tower.CoreDrag;
        // 300 in 6 frames makes a last move of 50, so the glide adds 150 and ends 450 from the
        // start.
        game.Drag(new(0, 0), new(0, 300), frames: 6, fling: true);
        game.WaitUntil(() => scroller.forceY == 0);
        Assert.Equal(QZ_Drag.maxY_limit + 300 + (3 * 50), scroller.transformRect.Y, tolerance: 5);
    }

    [Fact]
    public void ManagersHiredForCoinsWorkWanderWithinTheirRoomAndSurviveARestart()
    {
        using var game = new GameDriver(Profiles.FullyStaffed);
        game.Restart();
        AreaChange.GoTo(1);
        var panel = game.Tower.listOfPanel[3];
        game.Wait(5);

        List<float> places = [];
        for (var i = 0; i < 600; i++)
        {
            game.Wait(0.1);
            places.Add(panel.character!.X);
        }

        Assert.Equal((1, true), (panel.character!.characterId, panel.salesBox.exist > 0));
        // Over the 60 seconds sampled, the figure must come to 0 or less and also to 100 or more,
        // so one that stands still fails. The 10 is slack at the walls.
        Assert.InRange(places.Min(), QZ_Character.minX - 10, 0);
        Assert.InRange(places.Max(), 100, QZ_Character.maxX + 10);
    }
}
