/*
 * Checks an area's income when its tower is not on screen, and the autosave. The first test asks
 * QZ_AutoArea for an hour's sums while managers are added one by one. The second lets its carrier
 * and counter run on the stage, and the third reads the stored profile back after successive
 * ticks.
 */
namespace Tolvane.Tests.Tower;

public class OffScreenTests
{
    [Fact]
    public void TheRevenueQuestionsAnswerForTheProfileAsItIsNow()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var areas = QZ_AutoArea.instance!;
        game.BuyFloor();
        Assert.Equal(0, areas.GetOfflineRevenue(3600));

        // Talent 11001 has power 8 × 1.3 × 1.5 against 18 of work, and earns 1.6 × 1.05 × its stat on a floor of 8.
        var manager = Profiles.Assign(game.Profile, QZ_StaticTalent.CloneObject(11001), 101);
        const double Cycles = 3600 / ((18 / 15.6) + 1.2);
        Assert.Equal(8 * 1.68 * 1.26 / 10 * Cycles, areas.GetOfflineRevenue(3600), 0.01);
        // With no manager at the counter, post -101, nothing is sold, so this sum stays zero
        // although the offline one above does not.
        Assert.Equal(0, areas.GetAllFloorTimeRevenue(3600));

        // The counter sells 8 × 1.3 a second, a little less than the floor makes, until its manager gains a level.
        var seller = Profiles.Assign(game.Profile, QZ_StaticTalent.CloneObject(11002), -101);
        Assert.Equal(10.4 * 3600, areas.GetAllFloorTimeRevenue(3600), 0.1);
        seller.level++;
        manager.skillUsedTime = QZ_TimeUtils.NowUTC().Ticks;
        // At about 2.354 seconds a cycle the floor makes 8 × 1.68 × 1.89 / 2.354, about 10.79 a
        // second, just above the 10.4 that limited the sum before. The seller's new level lifts
        // that limit, and the skill just marked as used adds nothing.
        Assert.Equal(8 * 1.68 * 1.89 * Cycles, areas.GetAllFloorTimeRevenue(3600), 0.1);
    }

    [Fact]
    public void TheCarrierTurnsBackOnceFullAndTheCounterSellsAtTheBoostedPrice()
    {
        var profile = Profiles.SmallTowers(areas: 1, floors: 3);
        foreach (var (id, coins) in new[] { (101, 600), (102, 800), (103, 300) })
        {
            (profile.investmentMap[id].Coin_Floor, profile.investmentMap[id].runTalentId) = (coins, GameInvest.NoManager);
        }

        using var host = ProfileHost.With(profile);
        var areas = new QZ_AutoArea();
        QZ_MallArea.SetCurrentLocation(2);
        Stage.Add(new Node()).Attach(areas).setRoom();
        var carrier = areas.AllElevator[-101];
        QZ_StaticBuff.AddCountDownBuff(1, QZ_StaticBuff.PROFIT);

        host.WaitUntil(() => carrier.storeVA_Coin > 0);
        // The first 600 leave room, so the carrier goes on and takes the whole 800 too; at 1400 it
        // turns back before the last floor.
        Assert.Equal([0, 0, 300], areas.AllFloor.Values.Select(floor => floor.storedCoin));
        Assert.Equal(1400, carrier.storeVA_Coin);

        host.WaitUntil(() => carrier.storeVA_Coin < 1400);
        Assert.Equal(100 + (2 * (1400 - carrier.storeVA_Coin)), profile.userCoin, 1e-6);
    }

    [Fact]
    public void TheAutosaveCountsPlayTimeAndWritesOnEveryFourthTick()
    {
        using var game = new GameDriver(() => Profiles.SmallTowers(areas: 1, floors: 1));
        List<long> saved = [];
        for (var tick = 1; tick <= 5; tick++)
        {
            game.WaitUntil(() => QZ_MallArea.instance?._abc == tick, 31);
            game.Wait(2);
            var stored = SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword);
            saved.Add(stored!.userCountDown[(int)QZ_CountDownId.TotalPlayTime]);
        }

        // Ticks come 30 seconds apart: the first writes 30, the fifth 5 × 30 = 150, and the three
        // between leave the stored figure alone.
        Assert.Equal([30, 30, 30, 30, 150], saved);

        // The ninth tick would write too, but for an offline bonus that waits.
        game.Sleep(TimeSpan.FromHours(1));
        game.Wait(125);
        var last = SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword);
        Assert.Equal((9, 150), (QZ_MallArea.instance!._abc, last!.userCountDown[(int)QZ_CountDownId.TotalPlayTime]));
    }
}
