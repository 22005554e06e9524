/*
 * Keeps the basement rewards in one static dictionary, keyed by reward id. Init fills it with four
 * built-in rows, while ReadInStaticData fills it from text; each empties it first, so whichever
 * ran last decides the contents. Both add through AddReward, and until one of them runs the
 * dictionary is empty.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The rewards of the basement hunt.</summary>
public static class StaticBasementRewardData
{
    public static readonly Dictionary<int, BasementReward> basementDict = [];

    public static void Init()
    {
        // Without this, a second Init would throw on id 1, since Add refuses a key already
        // present.
        basementDict.Clear();
        AddReward(1, BasementHunterTaskType.HunterLv, 10, BasementHunterTaskType.WeaponLv, 10, ItemType.GameGem, 30);
        AddReward(2, BasementHunterTaskType.HunterLv, 20, BasementHunterTaskType.WeaponLv, 20, ItemType.GameGem, 30);
        AddReward(3, BasementHunterTaskType.HunterLv, 30, BasementHunterTaskType.WeaponLv, 30, ItemType.GameGem, 30);
        AddReward(4, BasementHunterTaskType.HunterLv, 40, BasementHunterTaskType.WeaponLv, 40, ItemType.GameGem, 30);
    }

    /// <summary>Replaces the table by a content text's rows. A short or repeated row throws, and those before it stay.</summary>
    public static void ReadInStaticData(string wholeString)
    {
        basementDict.Clear();
        foreach (var columns in ContentRows.Of(wholeString))
        {
            // The whole row is converted before its reward is added.
            var row = Array.ConvertAll(columns, CommonFunctions.ParseIntString2Value);
            // Seven columns are used, in this order, and later ones are ignored. The enum casts
            // accept numbers that have no named member.
            AddReward(
                row[0], (BasementHunterTaskType)row[1], row[2], (BasementHunterTaskType)row[3], row[4], (ItemType)row[5], row[6]);
        }
    }

    private static void AddReward(
        int rid, BasementHunterTaskType task1, int task1V, BasementHunterTaskType task2, int task2V, ItemType rewardType,
        int rewardValue) =>
        basementDict.Add(rid, new()
        {
            rewardId = rid,
            taskType1 = task1,
            task1Value = task1V,
            taskType2 = task2,
            task2Value = task2V,
            rewardType = rewardType,
            rewardValue = rewardValue,
        });
}
