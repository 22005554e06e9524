namespace Tolvane.Playtest;

/// <summary>Takes the day's free gems and draws, and spends gems on the chance of a five-star talent.</summary>
public sealed class Recruiter(Playthrough play)
{
    private const int TopRarity = 5;
    private const int FreeGemVideos = 5;
    private const int EpicPrice = 100;

    private readonly GameDriver _game = play.Game;

    /// <param name="savings">The gems that must be left afterwards.</param>
    public static bool CanDrawEpic(int savings) => TalentRoster.IsFreeDrawReady || QZ_LazyUtils.GetGem() >= savings + EpicPrice;

    public void Recruit()
    {
        VisitStore();
        _game.OpenDraws();
        while (_game.Profile.userTalentTicket > 0)
        {
            _game.DrawElite();
        }

        // Without a five-star talent, what the store may offer tomorrow is the surer way to one.
        var hasStar = _game.Profile.allTalents.Values.Any(talent => talent.rarityRank == TopRarity);
        var savings = hasStar ? 0 : QZ_GameStore.GetPrice(QZ_StaticTalent.rankedTalent[TopRarity][0].talentId);
        while (CanDrawEpic(savings))
        {
            _game.DrawEpic();
        }

        _game.ClosePopup();
    }

    private void VisitStore()
    {
        var store = _game.GoToStore();
        for (var video = 0; video < FreeGemVideos; video++)
        {
            _game.TakeFromStore(store.FreeGemButton);
        }

        foreach (var (position, id) in store.talentIds.Index())
        {
            if (QZ_StaticTalent.talentMap[id].rarityRank == TopRarity && QZ_GameStore.GetPrice(id) <= _game.Profile.userGem)
            {
                _game.BuyOffer(store, position);
            }
        }

        _game.GoToPage(HomePage.Tower);
    }
}
