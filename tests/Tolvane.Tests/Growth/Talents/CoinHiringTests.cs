/*
 * Tests hiring talents for coins from the talents page, from a button that follows the wallet to a
 * company that earns on after a restart. HireForCoins presses for a hire, and OnSale reads from
 * the active panels which talents the page still offers.
 */
namespace Tolvane.Tests.Growth;

public class CoinHiringTests
{
    [Fact]
    public void TheButtonFollowsTheCoinsAndAHireSurvivesARestart()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        // The first talent costs 50, so this is one coin short and the attempt must change
        // nothing.
        game.Profile.userCoin = 49;
        game.HireForCoins();
        var page = game.The<QZ_Talents>();
        Assert.Equal(Enumerable.Range(1, 10), OnSale(page));
        Assert.Equal(QZ_Talents.offButton, page.talentPanels[0].hireButton.Swatch);

        // The coin is added without a notice, so the button has to follow the wallet itself.
        StaticHelper.AddOrReduceCoin(1, notify: false);
        Assert.Equal(QZ_Talents.onButton, page.talentPanels[0].hireButton.Swatch);
        game.HireForCoins();
        game.Wait(1.5);
        game.Restart(inOrder: false);
        game.Wait(35);

        Assert.Equal(0, game.Profile.userCoin);
        // The hired talent leaves the list and the next moves up, so ten are still shown, now 2 to
        // 11.
        Assert.Equal(Enumerable.Range(2, 10), OnSale(game.The<QZ_Talents>()));
        Assert.Empty(game.OpenAssignment(QZ_LazyUtils.ElevatorId(1)).Rows);
    }

    [Fact]
    public void ACompanyWithACoinHireEarnsOnAfterARestart()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        game.HireForCoins();

        game.Restart();

        var coins = game.Profile.userCoin;
        game.WaitUntil(() => game.Profile.userCoin > coins, seconds: 200);
        Assert.Equal((TalentType.AutoRun, 1), (game.Profile.allTalents[1].talentType, game.Profile.allTalents[1].floorId));
    }

    [Fact]
    public void ADoubleTapHiresOneAndHiringAllEmptiesTheList()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        game.Profile.userCoin = 20_000_000;
        game.HireForCoins();
        var page = game.The<QZ_Talents>();
        // The second click goes to the same spot at once and must not hire the talent that moves
        // up.
        game.Click(page.talentPanels[0].hireButton.WorldBounds.Center);
        Assert.Single(game.Profile.allTalents);

        for (var i = 0; i < 10; i++)
        {
            game.HireForCoins();
        }

        Assert.Empty(OnSale(page));
        // Hiring them all costs 19,076,450 coins together.
        Assert.Equal(923_550, game.Profile.userCoin);
    }

    /// <summary>
    /// An active panel without a talent gives 0, which fails the comparisons instead of going
    /// unnoticed.
    /// </summary>
    private static IEnumerable<int> OnSale(QZ_Talents page) =>
        page.talentPanels.Values.Where(panel => panel.Active).Select(panel => panel.cache?.talentId ?? 0);
}
