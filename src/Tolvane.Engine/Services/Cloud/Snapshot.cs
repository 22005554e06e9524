namespace Tolvane.Engine;

/// <summary>One saved game in the cloud. A damaged one holds nothing that can be read, and can still be written over.</summary>
public sealed record Snapshot(byte[] Content, SnapshotMetadata Metadata, bool IsDamaged = false)
{
    public static Snapshot Empty { get; } = new([], new());

    public static Snapshot Damaged { get; } = Empty with { IsDamaged = true };
}
