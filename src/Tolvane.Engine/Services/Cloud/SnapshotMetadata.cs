namespace Tolvane.Engine;

/// <summary>What the cloud service shows about a snapshot without reading its content.</summary>
public sealed record SnapshotMetadata
{
    public string Description { get; init; } = "";

    public long PlayedMilliseconds { get; init; }

    public long Progress { get; init; }

    /// <summary>Filled in by the service, like the device's name and the cover's address.</summary>
    public string Title { get; init; } = "";

    public string DeviceName { get; init; } = "";

    public string CoverAddress { get; init; } = "";
}
