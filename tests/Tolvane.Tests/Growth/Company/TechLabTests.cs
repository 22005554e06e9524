/*
 * Buys and resets technologies in the lab of the headquarters popup and checks levels, reputation,
 * row texts and the events sent. Each level costs more reputation than the one before, so the
 * starting sums are chosen to be used up exactly by the levels that a test buys.
 */
namespace Tolvane.Tests.Growth;

public class TechLabTests
{
    private const int NotEnoughCoinsText = 102;
    private const int NotEnoughRepText = 904044;

    [Fact]
    public void LevelsAreBoughtUntilTheReputationRunsOutWhichIsThenSaid()
    {
        // The first two levels cost 100 and 150, which use up the 250. The third tap then lacks
        // the 200 for the next level and must show the reputation message, not the one about
        // coins.
        using var game = Companies.Start(profile => (profile.userOfficeRank, profile.userRep) = (2, 250));
        var rows = game.OpenHeadquarters().Lab.techList;
        Assert.Equal([1, 2], rows.Where(row => row.RedDot.IsRunning).Select(row => row.TechId));
        Assert.Equal(("?????", false), (rows[2].TechName.Text, rows[2].UpgradeBtn.Active));

        for (var taps = 0; taps < 3; taps++)
        {
            game.Tap(rows[0].UpgradeBtn);
        }

        Assert.Equal((2, 0), (QZ_LazyUtils.GetTechLv(1), game.Profile.userRep));
        Assert.Equal(("Lv2 Smart Selling", "x200"), (rows[0].TechName.Text, rows[0].UpgradeRep.Text));
        Assert.Contains("+2%", rows[0].TechDesc.Text);
        Assert.Equal((true, false), (game.Shows(NotEnoughRepText), game.Shows(NotEnoughCoinsText)));
        Assert.DoesNotContain(rows, row => row.RedDot.Active);
        Assert.Equal(["""{"AllInc":1}""", """{"AllInc":2}"""], game.Sent(QZ_AnaEvent.TEH_TechLv));

        // After a second the purchase animation must have come to rest, with the flash gone and
        // the text back at full size.
        game.Wait(1);
        Assert.Equal((0, 1), (rows[0].WhiteMask.Alpha, rows[0].TechDesc.Scale.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAWatchedVideoRefundsWhatTheLevelsCost(bool watches)
    {
        // Three levels at 100, 150 and 200 and one of another technology at 100 make 550, so a
        // full refund restores the starting sum.
        using var game = Companies.Start(profile => (profile.userOfficeRank, profile.userRep) = (5, 550));
        game.Research(QZ_HQTechId.AllInc, levels: 3);
        game.Research(QZ_HQTechId.ProductionPower);
        var lab = game.OpenHeadquarters().Lab;

        game.Tap(lab.ResetBtn);
        game.WaitUntil(() => HouseAd.Showing is not null);
        if (!watches)
        {
            game.Stage.Back();
        }

        var outcome = watches ? QZ_AnaEvent.ADV_OK_ResetSkill : QZ_AnaEvent.ADV_FAIL_ResetSkill;
        game.WaitUntil(() => game.Sent(outcome).Count == 1);
        // The extra seconds let a refund arrive, or show that none follows a video that was left
        // early.
        game.Wait(3);

        Assert.Equal(watches ? 550 : 0, game.Profile.userRep);
        Assert.Equal(watches ? (0, 0) : (3, 1), (QZ_LazyUtils.GetTechLv(1), QZ_LazyUtils.GetTechLv(5)));
        Assert.Equal(watches ? "x100" : "x250", lab.techList[0].UpgradeRep.Text);
    }
}
