/*
 * Pins the static catalogues of talents and floors to known counts, ids and orders, so that an
 * accidental change to a row shows up here. Talents are checked through their lists and random
 * draws, floors through their places. The last test guards the rows themselves against being
 * handed out instead of copies.
 */
namespace Tolvane.Tests.Tower;

public class CatalogueTests
{
    [Fact]
    public void Talents_are_listed_by_rarity_and_by_job()
    {
        var (rising, falling) = (QZ_StaticTalent.GetListByRank(true), QZ_StaticTalent.GetListByRank(false));
        // CountBy yields ranks in the order it first meets them, so the last count, 5, is the
        // highest rank, which fills the first five rows of the falling list.
        Assert.Equal([13, 12, 24, 10, 5], rising.CountBy(row => row.rarityRank).Select(rank => rank.Value));
        Assert.Equal([10029, 10040, 10041, 10044, 10048], falling.Take(5).Select(row => row.talentId));
        Assert.Equal([10001, 10002, 10029, 10030, 10037, 10048], QZ_StaticTalent.GetJobTalent(3).Select(row => row.talentId));
    }

    [Fact]
    public void Draws_have_their_chances_and_reach_every_talent_of_their_rarities()
    {
        using var host = new HeadlessHost();
        // Feeding in the rolls 0 to 999 once each makes the chances exact: 65.1, 30 and 4.9
        // percent.
        Assert.Equal([651, 300, 49], Enumerable.Range(0, 1000).CountBy(QZ_StaticTalent.RarityBonus).Select(bonus => bonus.Value));
        Assert.Equal(OfRarities(1, 2, 3), Drawn(QZ_StaticTalent.RandomElite));
        Assert.Equal(OfRarities(3, 4, 5), Drawn(QZ_StaticTalent.RandomEpic));

        static HashSet<GameTalent> OfRarities(params int[] rarities) =>
            [.. rarities.SelectMany(r => QZ_StaticTalent.rankedTalent[r])];

        static HashSet<GameTalent> Drawn(Func<GameTalent> draw) => [.. Enumerable.Range(0, 10_000).Select(_ => draw())];
    }

    [Fact]
    public void Every_floor_has_its_own_place_and_places_rise_within_an_area()
    {
        // Chunks of 14 match the areas only while the map keeps its floors in order; five of them
        // make 70 floors on places 0 to 70, with 44 left free.
        var areas = QZ_StaticInvest.investMap.Keys.Select(QZ_StaticInvest.FloorIdToQueueId).Chunk(14).ToList();
        Assert.Equal(Enumerable.Range(0, 71).Except([44]), areas.SelectMany(places => places).Order());
        Assert.All(areas, places => Assert.Equal(places.Order(), places));
        Assert.Equal([36, 54, 60, 67, 70], areas.Select(places => places[^1]));
    }

    [Fact]
    public void Clones_carry_their_rows_values_but_are_not_the_rows()
    {
        var (floor, talent) = (QZ_StaticInvest.CloneObject(312), QZ_StaticTalent.CloneObject(10048));
        Assert.Equal((312, 312, 6, 2), (floor.floorId, floor.productId, floor.floorImageId, floor.careerId));
        Assert.Equivalent(QZ_StaticTalent.talentMap[10048], talent);
        Assert.NotSame(QZ_StaticTalent.talentMap[10048], talent);
        Assert.NotSame(QZ_StaticInvest.investMap[312], floor);
    }
}
