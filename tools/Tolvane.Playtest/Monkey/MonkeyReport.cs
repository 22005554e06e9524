namespace Tolvane.Playtest;

/// <summary>How one seed went.</summary>
public sealed record MonkeyReport(int Seed, string Start)
{
    public IReadOnlyList<string> Actions { get; init; } = [];

    /// <summary>The classes of the popups that opened.</summary>
    public IReadOnlyList<string> Popups { get; init; } = [];

    /// <summary>A digest of every action and of the last profile, which a replay repeats.</summary>
    public string Fingerprint { get; init; } = "";

    /// <summary>What broke; null when nothing did.</summary>
    public string? Fault { get; init; }
}
