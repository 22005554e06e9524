namespace Tolvane.Playtest;

/// <summary>How one seed went.</summary>
public sealed record MonkeyReport(int Seed, string Start)
{
    /// <summary>How many of the latest actions a report keeps, unless asked for another number.</summary>
    public const int DefaultLast = 30;

    /// <summary>The latest actions, oldest first.</summary>
    public IReadOnlyList<string> Actions { get; init; } = [];

    /// <summary>How many actions there were in all.</summary>
    public long ActionCount { get; init; }

    /// <summary>The most coins that the wallet held, which tells whether play reached the ceiling.</summary>
    public double MostCoins { get; init; }

    /// <summary>The classes of the popups that opened.</summary>
    public IReadOnlyList<string> Popups { get; init; } = [];

    /// <summary>A digest of every action and of the last profile, which a replay repeats.</summary>
    public string Fingerprint { get; init; } = "";

    /// <summary>What broke; null when nothing did.</summary>
    public string? Fault { get; init; }
}
