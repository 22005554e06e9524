namespace Tolvane.Game.Legacy;

/// <summary>The scores, rewards and computer opponents of the player-versus-player and co-operative modes.</summary>
public static partial class PVP_ValueSetting
{
    private const int LevelFactor = 100000;
    private const int FirstOpponentValue = 10000;
    private const int OpponentValueStep = 504;
    private const int RankPointsPerOpponent = 100;

    /// <summary>The computer opponents, weakest first, each packed as level × 100000 + a second value.</summary>
    public static readonly List<int> PvpAILevel = [];

    private static readonly int[] OpponentLevels =
    [
        4, 7, 9, 11, 14, 16, 18, 19, 21, 23, 25, 26, 28, 30, 31, 33, 34, 36, 37, 39, 40, 42, 43, 45, 46, 48, 49, 50, 52, 53,
        54, 56, 57, 58, 60, 61, 62, 63, 65, 66, 67, 69, 70, 71, 72, 73, 75, 76, 77, 78, 79, 81, 82, 83, 84, 85, 86, 88, 89,
        90, 91, 92, 93,
    ];

    public static int LoseScore() => -25;

    public static int LoseGold(int Rank) => ReturnRankRewardCoefficient(Rank);

    public static int ReturnRankRewardCoefficient(int Rank) => (int)MathF.Ceiling(MathF.Pow(1.1f, Rank) * 10);

    public static int ReturnRankLevel(long Rank) => Rank switch
    {
        <= 0 or > 5000 => 0,
        1 => 9,
        2 => 8,
        3 => 7,
        <= 10 => 6,
        <= 50 => 5,
        <= 200 => 4,
        <= 500 => 3,
        <= 1000 => 2,
        _ => 1,
    };

    /// <summary>Appends the built-in opponents to whatever the list holds.</summary>
    public static void InitPvpAILevel() => PvpAILevel.AddRange(
        OpponentLevels.Select((level, i) => level * LevelFactor + FirstOpponentValue + OpponentValueStep * i));

    /// <summary>Replaces the opponents by a JSON array of packed entries.</summary>
    public static void ReadInStaticData(string wholeString)
    {
        PvpAILevel.Clear();
        MyServerJsonConverter.JsonToList(PvpAILevel, JsonText.Parse(wholeString), typeof(int));
    }

    /// <summary>The packed opponent for some rank points: beyond the list the last one, below it or without one 0.</summary>
    public static int getPvpAILevelData(int RankPoint) =>
        PvpAILevel.ElementAtOrDefault(Math.Min(RankPoint / RankPointsPerOpponent, PvpAILevel.Count - 1));

    public static int getPvpAILevel(int RankPoint) => getPvpAILevelData(RankPoint) / LevelFactor;
}
