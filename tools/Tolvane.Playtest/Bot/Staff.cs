namespace Tolvane.Playtest;

/// <summary>
/// Decides who works where. Floors and levels both pay exponentially, so one star on one floor earns nearly everything
/// and gets the coins. The other posts get pocket money, for the sake of their milestones.
/// </summary>
public sealed class Staff(Playthrough play)
{
    private const double StarShare = 0.5;
    private const double PocketShare = 0.002;

    /// <summary>A level is worth its price if it earns that back within so many seconds away.</summary>
    private const float Payback = 10 * TimeSpan.SecondsPerDay;

    /// <summary>Pocket money buys levels by the ten, which saves clicks.</summary>
    private const int LevelStep = 10;

    private readonly GameDriver _game = play.Game;

    public void Manage()
    {
        var pocketMoney = QZ_LazyUtils.GetCoin() * PocketShare;
        PromoteStar();

        // The newest area first, since there are fewer talents than posts.
        foreach (var area in _game.Profile.unlockedBranch.OrderDescending())
        {
            _game.TravelTo(area);
            FillVacancies();
            foreach (var manager in Errands.Managers)
            {
                Train(() => _game.OpenLevelUp(manager.floorId), Affordable(count => QZ_UpgradeManager.PriceOf(manager, count)));
            }

            Train(_game.OpenWarehouse, Affordable(Errands.PriceOfWarehouseLevels));
        }

        int Affordable(Func<int, double> priceOf) =>
            Enumerable.InfiniteSequence(0, LevelStep).First(count => priceOf(count + LevelStep) > pocketMoney);
    }

    /// <summary>The levels worth buying for a talent on a floor, and what a second away would then earn.</summary>
    private static (int Levels, double Income) Prospect(GameTalent talent, GameInvest floor, double budget)
    {
        var trained = QZ_StaticTalent.CloneObject(talent.talentId);
        (trained.level, trained.fusion) = (talent.level, talent.fusion);
        var best = (Levels: 0, Income: Income(), Price: 0.0);
        for (var spent = 0.0; (spent += QZ_UpgradeManager.PriceOf(trained, levels: 1)) <= budget;)
        {
            trained.level++;
            if ((Income() - best.Income) * Payback > spent - best.Price)
            {
                best = (trained.level - talent.level, Income(), spent);
            }
        }

        return (best.Levels, best.Income);

        double Income() => QZ_AutoFloor.GetRevenue_Offline(floor, trained)
            / (QZ_AutoFloor.BaseTime(QZ_LazyUtils.AreaOfFloor(floor.floorId), floor.floorId, trained) + QZ_AutoFloor.Pause);
    }

    private void PromoteStar()
    {
        var budget = QZ_LazyUtils.GetCoin() * StarShare;
        var (star, post, (levels, _)) = (
            from talent in _game.Profile.allTalents.Values
            from floor in _game.Profile.investmentMap.Values
            where !QZ_LazyUtils.IsElevatorId(floor.floorId)
            select (talent, floor.floorId, Prospect: Prospect(talent, floor, budget))).MaxBy(choice => choice.Prospect.Income);

        if (star.floorId != post && !Posts.IsFree(star))
        {
            _game.TravelTo(Posts.AreaOf(star.floorId));
            _game.RemoveManager(star.floorId);
        }

        _game.TravelTo(Posts.AreaOf(post));
        if (star.floorId != post)
        {
            _game.AssignManager(post, star.talentId);
        }

        Train(() => _game.OpenLevelUp(post), levels);
        _game.Wait(QZ_AutoFloor.Pause);
        play.Shoot("star");
    }

    private void FillVacancies()
    {
        foreach (var post in Errands.PostsHere.Where(post => QZ_LazyUtils.GetFloorTalent(post) is null))
        {
            if (_game.Profile.allTalents.Values.Where(Posts.IsFree).MaxBy(talent => talent.rarityRank) is { } talent)
            {
                _game.AssignManager(post, talent.talentId);
            }
        }
    }

    private void Train(Func<LevelUpPopup> open, int levels)
    {
        if (levels > 0)
        {
            var popup = open();
            var goal = popup.Offer.Level + levels;
            _game.BuyExactLevels(levels);
            Playthrough.Require(popup.Offer.Level == goal, $"{popup} stopped at level {popup.Offer.Level} of {goal}.");
            _game.ClosePopup();
        }
    }
}
