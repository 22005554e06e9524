namespace Tolvane.Playtest;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record GameOptions
{
    public HeadlessOptions Host { get; init; } = new();

    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Makes the profile that the game finds saved; null for a new game.</summary>
    public Func<UserProfile>? Profile { get; init; }

    public LanguageType Language { get; init; } = LanguageType.English;

    /// <summary>When false, the driver hands the game over at the splash.</summary>
    public bool WaitsForHome { get; init; } = true;
}
