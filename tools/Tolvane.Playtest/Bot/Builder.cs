namespace Tolvane.Playtest;

/// <summary>Buys the floors, cheapest first and with the areas that they need, and the offices and technologies.</summary>
public sealed class Builder(Playthrough play)
{
    /// <summary>The share of the coins that one purchase may take. The rest is for the managers' levels.</summary>
    private const double Share = 0.5;

    private readonly GameDriver _game = play.Game;

    public static bool IsComplete =>
        QZ_LazyUtils.Areas.All(QZ_LazyUtils.GetBranch) && !Unbuilt.Any() && OfficeRank.IsAtTop;

    public static string Standing =>
        $"{QZ_LazyUtils.Areas.Count(QZ_LazyUtils.GetBranch)} of {QZ_LazyUtils.LastArea} areas, "
        + $"{QZ_LazyUtils.GetTotalFloor()} floors, office rank {OfficeRank.Current}";

    private static IEnumerable<int> Unbuilt => QZ_StaticInvest.investMap.Keys
        .Except(SaveDataManager.GetProfile().investmentMap.Keys)
        .OrderBy(QZ_StaticInvest.FloorIdToQueueId);

    /// <summary>Those of some technologies whose next level can be bought now.</summary>
    public static List<QZ_HQTechId> Affordable(params IEnumerable<QZ_HQTechId> technologies) =>
    [
        .. technologies.Where(id => (int)id <= OfficeRank.Current && QZ_TechBox.CalUpgradeCost((int)id) <= QZ_LazyUtils.GetRep()),
    ];

    public void Expand()
    {
        foreach (var floor in Unbuilt.ToList().TakeWhile(floor => CanSpare(PriceWithArea(floor))))
        {
            var area = QZ_LazyUtils.AreaOfFloor(floor);
            if (!QZ_LazyUtils.GetBranch(area))
            {
                _game.BuyArea(area);
                _game.TravelTo(area);
                play.Shoot($"area-{area}");
            }

            _game.TravelTo(area);
            _game.BuyFloor();
            Playthrough.Require(_game.Profile.investmentMap.ContainsKey(floor), $"Floor {floor} was not built.");
        }

        while (QZ_MoveOffice.CanMove && CanSpare(QZ_MoveOffice.GetCostOfMove(OfficeRank.Current)))
        {
            var rank = OfficeRank.Current;
            _game.MoveOffice();
            Playthrough.Require(OfficeRank.Current > rank, $"The office of rank {rank} cannot be left.");
        }
    }

    /// <summary>Puts the reputation into income for time away, which is nearly all that a daily visitor earns.</summary>
    public void Research()
    {
        while (Affordable(QZ_HQTechId.OfflineInc) is [var technology])
        {
            _game.Research(technology);
        }
    }

    private static bool CanSpare(double price) => price <= QZ_LazyUtils.GetCoin() * Share;

    private static double PriceWithArea(int floor)
    {
        var area = QZ_LazyUtils.AreaOfFloor(floor);
        return QZ_Investment.PriceOfNextFloor(floor) + (QZ_LazyUtils.GetBranch(area) ? 0 : QZ_BranchManager.branchCost(area));
    }
}
