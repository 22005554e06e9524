namespace Tolvane.Game.Frame;

/// <summary>What the command line asks of the game itself.</summary>
public sealed record LaunchOptions
{
    /// <summary>Whether the developer panel exists.</summary>
    public bool Developer { get; init; }

    /// <summary>Whether the developer panel fills the profile with test items at start-up.</summary>
    public bool TestProfile { get; init; }
}
