namespace Tolvane.Game.Growth;

/// <summary>The chain of first goals: its steps, how far the player is with each, and what each pays.</summary>
public static class MainQuest
{
    private const int CycleLength = 7;

    // The five elevators and the first floor are there before any floor counts as unlocked.
    private const int UncountedRecords = 6;

    public static Dictionary<int, Quest> quest => field ??= new()
    {
        [1] = new(QuestType.HireManage, 1, 0),
        [2] = new(QuestType.UnlockFloor, 1, 0),
        [3] = new(QuestType.UpgradeManager, 3, 0),
        [4] = new(QuestType.UpgradeWarehouse, 3, 0),
        [5] = new(QuestType.HireManage, 2, 0),
        [6] = new(QuestType.UpgradeManager, 10, 0),
    };

    /// <summary>Always empty: <see cref="GetQuestReward"/> works the rewards out.</summary>
    public static Dictionary<int, QuestReward> rewardCycle { get; } = [];

    public static void AddQuest(int step, QuestType type, int requiredValue, int specificValue) =>
        quest.Add(step, new(type, requiredValue, specificValue));

    /// <summary>Reads the player's step; false once the chain is over.</summary>
    public static bool CheckCurrentTask(
        out QuestType type, out int progress, out int require, out int specificValueReturn, out bool isCompleted)
    {
        var profile = SaveDataManager.GetProfile();
        var exists = quest.TryGetValue(profile.currentMainQuest, out var step);
        step ??= new(QuestType.Not_Defined, 1, 0);
        (type, require, specificValueReturn) = step;
        progress = Measure(step, profile);
        isCompleted = progress >= require;
        return exists;
    }

    public static void GetQuestReward(int step, out int cash, out int gold, out int talentTicket, out int geniusPower) =>
        (cash, gold, talentTicket, geniusPower) = step < 0 ? new QuestReward() : (step % CycleLength) switch
        {
            0 => new(coin: 100, gold: 15),
            1 => new(coin: 200, gold: 15),
            2 => new(coin: 400, gold: 15),
            3 => new(gold: 15, geniusPower: 100),
            4 => new(coin: 800 * Math.Max(1, step / CycleLength), gold: 20),
            5 => new(coin: 1000, gold: 20),
            _ => new QuestReward(coin: 1200, gold: 20, geniusPower: 200),
        };

    private static int Measure(Quest step, UserProfile profile) => step.type switch
    {
        QuestType.HireManage => profile.allTalents.Count,
        QuestType.UpgradeManager => Highest(profile.allTalents.Values.Select(talent => talent.level), step.requiredValue),
        QuestType.UpgradeShop => Highest(profile.investmentMap.Values.Select(record => record.level), step.requiredValue),
        QuestType.UpgradeWarehouse => QZ_LazyUtils.GetStorageLv(QZ_LazyUtils.FirstArea),
        QuestType.UnlockFloor => profile.investmentMap.Count - UncountedRecords,
        QuestType.UpgradeSpecificShop => profile.investmentMap.GetValueOrDefault(step.specificValue)?.level ?? 0,
        QuestType.UnlockSpecificShop => profile.investmentMap.Count > step.requiredValue ? 1 : 0,
        _ => 0,
    };

    /// <summary>The first level that is enough or, when none is, the highest.</summary>
    private static int Highest(IEnumerable<int> levels, int enough) =>
        levels.Aggregate(0, (best, level) => best >= enough ? best : Math.Max(best, level));
}
