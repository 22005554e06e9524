/*
 * Builds a static table of boss records and finds them by id or by main-mission floor. Init
 * creates the instance and then fills the table through InitData and AddBoss; before that, lookups
 * find nothing. The ids fall into groups 24 and 34, and the floor lookup starts from group 24. The
 * table belongs to the class, not to the instance, so replacing the instance alone does not affect
 * it.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The bosses. An id is group × 100000 + floor × 100 + the boss's place on its floor.</summary>
public class StaticBossData
{
    /// <summary>
    /// Group 24, floor 0, place 1; adding 100 per floor therefore reaches the first place on a
    /// floor.
    /// </summary>
    private const int MainMissionBase = 2400001;
    private const int IdsPerFloor = 100;
    /// <summary>
    /// The element constants are integers to keep the rows below short; AddBoss casts them back to
    /// the enum.
    /// </summary>
    private const int None = (int)ElementType.None;
    private const int Fire = (int)ElementType.Fire;
    private const int Ice = (int)ElementType.Ice;
    private const int Light = (int)ElementType.Light;

    /// <summary>
    /// Null until Init runs, and replaced by a new object at each Init.
    /// </summary>
    public static StaticBossData? instance;

    /// <summary>Empty until <see cref="Init"/>. The lookups hand out these very records.</summary>
    public static readonly Dictionary<int, BossData> bossMap = [];

    /// <summary>
    /// Can be repeated, because InitData clears the table first. Records handed out earlier are
    /// then no longer the ones in the table.
    /// </summary>
    public static void Init()
    {
        instance = new();
        InitData();
    }

    /// <summary>
    /// Only empties the table and leaves the instance alone; lookups miss until rows are added
    /// again.
    /// </summary>
    public static void ReadinStaticDataInit() => bossMap.Clear();

    /// <summary>
    /// An unknown id gives null without a log entry, unlike the lookup by floor.
    /// </summary>
    public static BossData? GetBossById(int bossId) => bossMap.GetValueOrDefault(bossId);

    public static BossData? GetMainMissionBossByFloor(int floorId)
    {
        // Floor 3 gives 2400001 + 300 = 2400301. Floor 11 gives 2401101, so the boss with id
        // 2401103 has to be fetched by its id.
        var bossId = MainMissionBase + IdsPerFloor * floorId;
        if (!bossMap.TryGetValue(bossId, out var boss))
        {
            Log.Error($"No boss found: {bossId}");
        }

        // Null after a miss, so callers must check even though the error has been logged.
        return boss;
    }

    /// <summary>
    /// The arguments are all integers, so two swapped columns would still compile; the order must
    /// follow AddBoss's parameters.
    /// </summary>
    private static void InitData()
    {
        bossMap.Clear();

        // Id, level, element, hit points, attack, defence, critical chance and damage, three damages, three resistances, model.
        AddBoss(2400101, 7, Light, 2000, 65, 12, 0, 0, 0, 0, 5, 0, 0, 50, 0);
        AddBoss(2400201, 14, Fire, 3500, 77, 19, 0, 0, 30, 0, 0, 50, 0, 0, 0);
        AddBoss(2400301, 19, Fire, 5000, 100, 26, 0, 0, 15, 0, 0, 75, 0, 0, 0);
        AddBoss(2400401, 23, Light, 6200, 147, 34, 0, 0, 0, 0, 20, 0, 0, 80, 0);
        // Floor 5 has three bosses, in places 1 to 3; the floor lookup returns this one.
        AddBoss(2400501, 25, None, 2500, 167, 35, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(2400502, 27, None, 2700, 196, 35, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(2400503, 28, None, 3388, 205, 35, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(2400601, 32, Ice, 15000, 288, 50, 0, 0, 0, 80, 0, 0, 650, 0, 0);
        AddBoss(2400701, 36, Fire, 20800, 325, 75, 0, 0, 110, 0, 0, 800, 0, 0, 0);
        AddBoss(2400801, 40, Ice, 25000, 368, 80, 0, 0, 0, 120, 0, 0, 1000, 0, 0);
        // By the id rule this is floor 102: 2400000 + 10200 + 1. Its position between floors 8 and
        // 9 does not matter to lookups by id.
        AddBoss(2410201, 42, Fire, 26800, 375, 100, 0, 0, 100, 0, 0, 1000, 0, 0, 0);
        AddBoss(2400901, 45, None, 30000, 400, 130, 0, 0, 0, 0, 0, 130, 130, 130, 0);
        AddBoss(2401001, 50, Light, 32800, 450, 150, 0, 0, 0, 0, 150, 0, 0, 1300, 2401001);
        // The last number matches the id of another boss in this table, whereas the row above uses
        // its own id.
        AddBoss(2401103, 53, Light, 32000, 470, 180, 0, 0, 0, 0, 120, 0, 0, 1200, 2401701);
        AddBoss(2401101, 55, Fire, 36800, 510, 200, 0, 0, 0, 0, 0, 1500, 0, 0, 0);
        AddBoss(2401201, 60, Ice, 42000, 600, 230, 0, 0, 0, 0, 0, 0, 1680, 0, 0);
        AddBoss(2401301, 65, Fire, 50000, 680, 250, 0, 0, 180, 0, 0, 1850, 0, 0, 0);
        AddBoss(2401401, 70, None, 62800, 770, 280, 0, 0, 0, 0, 150, 280, 280, 280, 40004);
        AddBoss(2401501, 75, Light, 88000, 880, 300, 0, 0, 0, 0, 300, 0, 0, 3000, 0);
        // Element and damages are independent columns: this boss has no element but 50 fire
        // damage. Levels need not rise with the floor either.
        AddBoss(2401601, 32, None, 8800, 268, 34, 0, 0, 50, 0, 0, 0, 0, 0, 0);
        AddBoss(2401701, 136, None, 145831, 3976, 172, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(2401801, 144, None, 193319, 5047, 203, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(2401901, 152, Fire, 257191, 6429, 238, 0, 0, 105, 0, 0, 1050, 0, 0, 0);
        AddBoss(2402001, 160, Light, 343198, 8214, 280, 0, 0, 0, 0, 110, 0, 0, 1100, 0);
        // Group 34 starts here. Floor 1 in the floor lookup means 2400101, so this row is fetched
        // by its full id.
        AddBoss(3400101, 20, Light, 4000, 147, 34, 0, 0, 0, 0, 5, 0, 0, 50, 0);
        AddBoss(3400201, 19, Fire, 2500, 167, 35, 0, 0, 30, 0, 0, 50, 0, 0, 0);
        AddBoss(3400301, 32, Fire, 2700, 196, 35, 0, 0, 15, 0, 0, 75, 0, 0, 0);
        AddBoss(3400401, 27, Light, 3388, 205, 35, 0, 0, 0, 0, 20, 0, 0, 80, 0);
        AddBoss(3400501, 30, None, 12000, 288, 50, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(3400502, 35, None, 16800, 325, 75, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(3400503, 40, None, 21000, 368, 80, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(3400601, 42, Ice, 22800, 375, 100, 0, 0, 0, 80, 0, 0, 650, 0, 0);
        AddBoss(3400701, 45, Fire, 25000, 400, 130, 0, 0, 110, 0, 0, 800, 0, 0, 0);
        AddBoss(3400801, 50, Ice, 28800, 450, 150, 0, 0, 0, 120, 0, 0, 1000, 0, 0);
        AddBoss(3410201, 53, Fire, 32000, 470, 180, 0, 0, 100, 0, 0, 1000, 0, 0, 0);
        AddBoss(3400901, 55, None, 36800, 510, 200, 0, 0, 0, 0, 0, 130, 130, 130, 0);
        AddBoss(3401001, 60, Light, 42000, 600, 230, 0, 0, 0, 0, 150, 0, 0, 1300, 0);
        AddBoss(3401103, 65, Light, 50000, 680, 250, 0, 0, 0, 0, 120, 0, 0, 1200, 2401701);
        AddBoss(3401101, 70, Fire, 62800, 770, 280, 0, 0, 0, 0, 0, 1500, 0, 0, 0);
        AddBoss(3401201, 75, Ice, 88000, 880, 300, 0, 0, 0, 0, 0, 0, 1680, 0, 0);
        AddBoss(3401301, 77, Fire, 92880, 961, 327, 0, 0, 180, 0, 0, 1850, 0, 0, 0);
        AddBoss(3401401, 82, None, 105200, 1052, 352, 0, 0, 0, 0, 150, 280, 280, 280, 40004);
        AddBoss(3401501, 86, Light, 117520, 1143, 377, 0, 0, 0, 0, 300, 0, 0, 3000, 0);
        AddBoss(3401601, 89, None, 129840, 1234, 402, 0, 0, 50, 0, 0, 0, 0, 0, 0);
        AddBoss(3401701, 93, None, 142160, 1325, 427, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(3401801, 97, None, 154480, 1416, 452, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AddBoss(3401901, 100, Fire, 166800, 1507, 477, 0, 0, 105, 0, 0, 1050, 0, 0, 0);
        AddBoss(3402001, 106, Light, 179120, 1598, 502, 0, 0, 0, 0, 110, 0, 0, 1100, 0);
        AddBoss(3401902, 110, None, 191440, 1689, 527, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        // Second place on floor 19 of group 24; the floor lookup returns 2401901 instead.
        AddBoss(2401902, 10, None, 500, 38, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
    }

    /// <summary>
    /// Add throws on a repeated id, so a duplicate row stops Init with only the rows before it in
    /// the table.
    /// </summary>
    private static void AddBoss(
        int bossId, int level, int elementTypeId, int hp, int attack, int defense, int criticalChance, int criticalDamage,
        int fireDamage, int iceDamage, int thunderDamage, int fireResist, int iceResist, int thunderResist,
        int alternateModel) =>
        bossMap.Add(bossId, new()
        {
            id = bossId,
            level = level,
            element = (ElementType)elementTypeId,
            hp = hp,
            attack = attack,
            defense = defense,
            critialChance = criticalChance,
            criticalDamage = criticalDamage,
            fireDamage = fireDamage,
            iceDamage = iceDamage,
            thunderDamage = thunderDamage,
            fireResist = fireResist,
            iceResist = iceResist,
            thunderResist = thunderResist,
            alternateModel = alternateModel,
        });
}
