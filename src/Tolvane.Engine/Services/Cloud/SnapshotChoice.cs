namespace Tolvane.Engine;

/// <summary>What the player did in the list of saved games: picked a snapshot, asked for a new one, or neither.</summary>
public readonly record struct SnapshotChoice(SnapshotMetadata? Picked = null, bool WantsNew = false);
