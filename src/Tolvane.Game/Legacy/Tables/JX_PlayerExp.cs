namespace Tolvane.Game.Legacy;

/// <summary>The experience that a player needs for the next level, and the reward of each level.</summary>
public class JX_PlayerExp
{
    private const int LastRewardedLevel = 99;
    private const int LevelReward = 10;

    public static readonly Dictionary<int, int> expMap = ExperienceCurve.NewMap();
    public static readonly Dictionary<int, int> rewardMap = [];

    /// <summary>Levels start at 1; those beyond the table take its last entry.</summary>
    public static int NextExp(int lv) => expMap[Math.Min(lv, expMap.Count)];

    internal void Player_Reward()
    {
        for (var level = 1; level <= LastRewardedLevel; level++)
        {
            rewardMap.Add(level, LevelReward);
        }
    }
}
