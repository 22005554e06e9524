/*
 * Draws the offers from DailyRandom and sells them for gems. makeBox draws the list anew at each
 * Refresh, while the sold bits and the discount are stored by position, so they fit only as long
 * as repeated draws give the same list. A purchase runs from OnClickBuyTalent, which takes the
 * gems, to UnlockTalent, which grants the talent, marks its position and refreshes the copies of
 * the store.
 */
namespace Tolvane.Game.Growth;

// The six talents on offer today.
public sealed partial class QZ_GameStore
{
    private const int OfferCount = 6;
    private const int SeedModulus = DailyRandom.OfferModulus;
    private const int MostRepicks = 100;

    /// <summary>
    /// Repeats act as weights: of the 17 entries five are 1, five are 2, four are 3, two are 4 and
    /// one is 5. Rank 0 is not drawn.
    /// </summary>
    private static readonly int[] RarityPool = [1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4, 5];

    public int[] talentIds { get; private set; } = [10044, 10047, 10050, 10045, 10043, 10048];

    private static int SoldBits => (int)QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Talent_Buy);

    /// <summary>Today's offers, from the commonest to the rarest.</summary>
    public static int[] makeSellId()
    {
        var random = DailyRandom.Start(SeedModulus);
        List<int> ids = [];
        // Order reads all six rarities before the loop draws its first talent. Without it the two
        // kinds of draw would alternate and the same seed would give another list.
        foreach (var rarity in Enumerable.Range(0, OfferCount).Select(_ => random.Pick(RarityPool)).Order())
        {
            var talents = QZ_StaticTalent.rankedTalent[rarity];
            var id = random.Pick(talents).talentId;
            // The cap ends the search when a rank has too few talents; the duplicate then stays.
            for (var repicks = 0; repicks < MostRepicks && ids.Contains(id); repicks++)
            {
                id = random.Pick(talents).talentId;
            }

            ids.Add(id);
        }

        return [.. ids];
    }

    public static int GetPrice(int _id) => QZ_StaticTalent.talentMap[_id].rarityRank switch
    {
        0 => 100,
        1 => 150,
        2 => 200,
        3 => 250,
        4 => 300,
        5 => 400,
        _ => 30,
    };

    public static bool IsSold(int position) => BitwiseManager.CheckBitWaise(SoldBits, position);

    public static bool IsDiscounted(int position) => QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_DiscountId) == position;

    public static int Discounted(int price) => price / 2;

    public void makeBox()
    {
        talentIds = makeSellId();
        foreach (var (position, box) in boxList.Index())
        {
            // The order matters: FillData looks up the discount by the position set here, and it
            // also clears the sold cover, so SetSold must follow it.
            box.Setup(position);
            box.FillData(talentIds[position], GetPrice(talentIds[position]));
            if (IsSold(position))
            {
                box.SetSold();
            }
        }
    }

    public void OnClickBuyTalent(int sortId)
    {
        if (IsSold(sortId))
        {
            return;
        }

        var id = talentIds[sortId];
        if (!Gems.TryPay(IsDiscounted(sortId) ? Discounted(GetPrice(id)) : GetPrice(id)))
        {
            JX_ShortNoticeManager.NotEnoughGem();
            QZ_SoundUtils.PlayClick();
            return;
        }

        UnlockTalent(id);
        QZ_SoundUtils.PlayGetThing();
        QZ_VeyAnalyst.BuyTalent(id);
    }

    public void UnlockTalent(int targetId)
    {
        // First, so that the card can still tell a newcomer from a fusion.
        QZ_HireTalent.Instance.ShowResultOnly(targetId);
        TalentRoster.AddOrMerge(targetId);
        // A talent that is not on offer gives -1 and is granted without marking a position.
        if (talentIds.IndexOf(targetId) is >= 0 and var position)
        {
            QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.Shop_Talent_Buy, BitwiseManager.SetBitTrue(SoldBits, position));
        }

        RefreshAll();
    }
}
