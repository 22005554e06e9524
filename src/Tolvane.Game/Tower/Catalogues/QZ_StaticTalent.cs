/*
 * Holds the fixed stats of the talents and picks from them, at random or by rarity and job. The
 * static constructor passes its rows to AddTalent, which files each one by id, by rarity and in a
 * plain list of ids. A random draw rolls a rarity first and then a row within it. Draws and lists
 * hand out the catalogue's own row objects, so a talent that is to gain levels must first go
 * through CloneObject, which uses CopyStats to fill a new one.
 */
namespace Tolvane.Game.Tower;

/// <summary>
/// The catalogue of the talents that can be hired, and the draws from it. Its rows are shared: clone before changing.
/// </summary>
[ProcessWide]
public static class QZ_StaticTalent
{
    private const int RollRange = 1000;
    /// <summary>
    /// Rolls 0 to 650 win nothing, 651 to 950 win one star and 951 to 999 win two, so of 1000 rolls
    /// the shares are 65.1%, 30% and 4.9%. ChanceOfBonus counts these same rolls, so the odds it
    /// reports follow a change made here.
    /// </summary>
    private const int MiddleRarityRoll = 651;
    private const int TopRarityRoll = 951;

    /// <summary>
    /// Keyed by talent id. The field initializers run before the static constructor's body, so the
    /// collections exist when the first row is added.
    /// </summary>
    public static readonly Dictionary<int, GameTalent> talentMap = [];
    /// <summary>
    /// Keyed by rarity, with the same row objects as talentMap. A change to a row through one shows
    /// in the other.
    /// </summary>
    public static readonly Dictionary<int, List<GameTalent>> rankedTalent = [];
    public static readonly List<int> allTalentId = [];

    // The stats are single-precision values held as doubles; the economy is balanced on exactly those.
    static QZ_StaticTalent()
    {
        // The arguments follow AddTalent's order: talent 10001 has rarity 4, skill 1, production
        // 1.83, sales 1.2, offline sales 0.45 and job 3.
        AddTalent(10001, 4, 1, 1.83f, 1.2f, 0.45f, 3);
        AddTalent(10002, 3, 2, 1.77f, 0.84f, 2.49f, 3);
        AddTalent(10003, 3, 3, 2.31f, 2.16f, 1.26f, 1);
        AddTalent(10004, 3, 4, 0.87f, 1.77f, 2.91f, 8);
        AddTalent(10005, 4, 5, 0.96f, 1.86f, 1.47f, 6);
        AddTalent(10006, 4, 1, 1.02f, 0.63f, 1.23f, 6);
        AddTalent(10007, 3, 2, 1.41f, 2.67f, 0.66f, 4);
        AddTalent(10008, 3, 3, 1.98f, 2.13f, 1.44f, 8);
        AddTalent(10009, 2, 4, 2.58f, 2.49f, 0.69f, 4);
        AddTalent(10010, 4, 5, 1.86f, 0.45f, 2.85f, 7);
        AddTalent(10011, 3, 1, 0.48f, 2.46f, 2.25f, 2);
        AddTalent(10012, 3, 2, 2.7f, 0.87f, 1.17f, 6);
        AddTalent(10013, 4, 3, 1.86f, 1.44f, 1.56f, 2);
        AddTalent(10014, 2, 4, 0.93f, 1.02f, 2.76f, 4);
        AddTalent(10015, 3, 5, 2.25f, 0.54f, 0.84f, 5);
        AddTalent(10016, 4, 1, 2.79f, 1.98f, 1.2f, 5);
        AddTalent(10017, 2, 2, 0.99f, 3f, 0.66f, 1);
        AddTalent(10018, 4, 3, 3f, 1.29f, 1.89f, 8);
        AddTalent(10019, 2, 4, 0.87f, 1.71f, 1.17f, 5);
        AddTalent(10020, 3, 5, 2.37f, 0.63f, 1.44f, 6);
        AddTalent(10021, 2, 1, 1.47f, 2.61f, 2.7f, 4);
        AddTalent(10022, 3, 2, 2.13f, 2.61f, 1.83f, 6);
        AddTalent(10023, 3, 3, 1.05f, 0.6f, 2.79f, 6);
        AddTalent(10024, 2, 4, 1.56f, 2.73f, 0.63f, 7);
        AddTalent(10025, 2, 5, 0.48f, 1.95f, 0.84f, 2);
        AddTalent(10026, 3, 1, 0.48f, 1.77f, 3f, 6);
        AddTalent(10027, 3, 2, 0.66f, 1.32f, 2.01f, 2);
        AddTalent(10028, 2, 3, 1.83f, 2.28f, 1.23f, 4);
        AddTalent(10029, 5, 4, 1.98f, 1.86f, 1.23f, 3);
        AddTalent(10030, 4, 5, 2.88f, 2.25f, 2.76f, 3);
        AddTalent(10031, 2, 1, 2.19f, 1.47f, 1.65f, 1);
        AddTalent(10032, 3, 2, 2.07f, 2.4f, 1.83f, 8);
        AddTalent(10033, 4, 3, 1.29f, 2.82f, 0.96f, 6);
        AddTalent(10034, 4, 4, 0.33f, 1.53f, 2.31f, 6);
        AddTalent(10035, 3, 5, 0.3f, 2.4f, 2.22f, 2);
        AddTalent(10036, 3, 1, 0.45f, 1.95f, 0.93f, 6);
        AddTalent(10037, 3, 2, 1.05f, 2.16f, 1.23f, 3);
        AddTalent(10038, 2, 3, 0.39f, 0.96f, 2.19f, 7);
        AddTalent(10039, 3, 4, 1.14f, 0.33f, 1.71f, 2);
        AddTalent(10040, 5, 5, 1.05f, 1.23f, 1.47f, 7);
        AddTalent(10041, 5, 1, 2.61f, 2.76f, 1.41f, 2);
        AddTalent(10042, 2, 2, 1.5f, 2.7f, 0.45f, 8);
        AddTalent(10043, 3, 3, 2.52f, 0.48f, 0.75f, 5);
        AddTalent(10044, 5, 4, 1.44f, 0.66f, 2.85f, 7);
        AddTalent(10045, 3, 5, 1.56f, 2.94f, 0.69f, 5);
        AddTalent(10046, 3, 1, 1.62f, 2.43f, 1.56f, 6);
        AddTalent(10047, 3, 2, 0.48f, 1.59f, 1.98f, 1);
        AddTalent(10048, 5, 3, 1.14f, 0.81f, 2.43f, 0);
        AddTalent(10049, 3, 4, 1.53f, 1.05f, 2.97f, 1);
        AddTalent(10050, 3, 5, 0.42f, 2.22f, 2.61f, 5);
        AddTalent(10051, 2, 1, 1.5f, 1.89f, 1.26f, 6);
        // The rows from here on are the only ones of rarity 1. RandomElite needs them: without
        // any, a roll below 651 would look up a rarity that has no list and throw.
        AddTalent(11001, 1, 1, 1.5f, 1.89f, 1.26f, 6);
        AddTalent(11002, 1, 2, 0.5f, 1.99f, 1.36f, 6);
        AddTalent(11003, 1, 3, 1.1f, 2.5f, 0.8f, 6);
        AddTalent(11004, 1, 4, 2.3f, 0.89f, 1.01f, 6);
        AddTalent(11005, 1, 5, 1.3f, 1.3f, 1.3f, 6);
        AddTalent(11006, 1, 1, 2f, 2.1f, 0.3f, 6);
        AddTalent(11007, 1, 2, 0.2f, 2.15f, 2.26f, 6);
        AddTalent(11008, 1, 3, 2.4f, 0.89f, 2.01f, 6);
        AddTalent(11009, 1, 4, 3f, 0.3f, 0.34f, 6);
        AddTalent(11010, 1, 5, 0.15f, 0.15f, 4f, 6);
        AddTalent(11011, 1, 2, 1.5f, 1.5f, 2f, 6);
        AddTalent(11012, 1, 3, 1.4f, 2.1f, 1.5f, 6);
        AddTalent(11013, 1, 4, 2.3f, 1.5f, 1.6f, 6);
    }

    public static void AddTalent(
        int tid, int rarity, int skillId, double productionPower, double salesMultipler, double offlineMultipler, int jobId)
    {
        var row = new GameTalent
        {
            talentId = tid,
            rarityRank = rarity,
            skillType = skillId,
            productionPower = productionPower,
            salesMultipler = salesMultipler,
            offlineSales = offlineMultipler,
            jobId = jobId,
        };
        // Add throws on an id that is already present. It runs first, so a duplicate leaves the
        // rarity lists and the id list untouched and the three collections in step.
        talentMap.Add(tid, row);
        // The first row of a rarity creates its list; for later rows TryAdd keeps the existing
        // list and drops the new one.
        rankedTalent.TryAdd(rarity, []);
        rankedTalent[rarity].Add(row);
        allTalentId.Add(tid);
    }

    /// <summary>A new free talent of level 1, ready to enter the profile.</summary>
    public static GameTalent CloneObject(int managerId)
    {
        // Only the id and the catalogue's stats are set, so the level and the rest of the progress
        // start at GameTalent's own defaults. An id that the catalogue lacks throws at the lookup
        // below.
        var talent = new GameTalent { talentId = managerId };
        CopyStats(talentMap[managerId], talent);
        return talent;
    }

    /// <summary>Copies what the catalogue decides about a talent and leaves the player's own progress.</summary>
    public static void CopyStats(GameTalent row, GameTalent talent)
    {
        // The source comes first and the target second. The id, level, fusion and tipsPower are
        // not copied, so an owned talent keeps them when its stats are refreshed; a new catalogue
        // stat must be added here and in AddTalent.
        talent.rarityRank = row.rarityRank;
        talent.skillType = row.skillType;
        talent.productionPower = row.productionPower;
        talent.salesMultipler = row.salesMultipler;
        talent.offlineSales = row.offlineSales;
        talent.jobId = row.jobId;
    }

    /// <summary>
    /// Gives rarities 1 to 3.
    /// </summary>
    public static GameTalent RandomElite() => Draw(lowRarity: 1);

    /// <summary>
    /// Gives rarities 3 to 5. The rows end at rarity 5, so 3 is the highest start from which a
    /// bonus of two still finds a list.
    /// </summary>
    public static GameTalent RandomEpic() => Draw(lowRarity: 3);

    public static List<GameTalent> GetListByRank(bool _isAscend)
    {
        // Only the rarities are sorted. Rows of one rarity keep the order in which they were
        // added, in both directions.
        var rarities = _isAscend ? rankedTalent.Keys.Order() : rankedTalent.Keys.OrderDescending();
        return [.. rarities.SelectMany(rarity => rankedTalent[rarity])];
    }

    /// <summary>The talents of a job, all-rounders included.</summary>
    public static List<GameTalent> GetJobTalent(int _jobId)
    {
        Log.Debug($"_jobId = {_jobId}");
        return [.. talentMap.Values.Where(row => row.jobId == _jobId || row.jobId == (int)QZ_CareerId.All)];
    }

    /// <summary>The share of draws that win so many stars above their lowest rarity.</summary>
    public static double ChanceOfBonus(int bonus) =>
        Enumerable.Range(0, RollRange).Count(roll => RarityBonus(roll) == bonus) / (double)RollRange;

    /// <summary>How many stars above a draw's lowest rarity a roll of 0 to 999 wins.</summary>
    internal static int RarityBonus(int roll) => roll switch
    {
        >= TopRarityRoll => 2,
        >= MiddleRarityRoll => 1,
        _ => 0,
    };

    private static GameTalent Draw(int lowRarity)
    {
        // With a lowest rarity of 3, a roll of 700 wins one star and selects the list of rarity 4.
        var rows = rankedTalent[lowRarity + RarityBonus(Device.Random.Range(0, RollRange))];
        // Rows of one rarity are equally likely. Each of the ten rows of rarity 4 above therefore
        // has 30% / 10 = 3% of RandomEpic's draws.
        return rows[Device.Random.Range(0, rows.Count)];
    }
}
