namespace Tolvane.Engine;

/// <summary>One saved game in the cloud.</summary>
public sealed record Snapshot(byte[] Content, SnapshotMetadata Metadata)
{
    public static Snapshot Empty { get; } = new([], new());
}
