namespace Tolvane.Engine;

/// <summary>How a <see cref="HeadlessHost"/> starts.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The data folder; null makes a temporary one that goes with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Adds or swaps services before they are installed.</summary>
    public Func<DeviceServices, DeviceServices> Configure { get; init; } = services => services;
}
