namespace Tolvane.Engine;

/// <summary>
/// A service that keeps named snapshots away from the device. Every request is answered later, on the main thread.
/// </summary>
public interface ICloudSaves
{
    /// <param name="interactive">Whether the service may ask the player for something.</param>
    void SignIn(bool interactive, Action<CloudResult> answer);

    /// <summary>Lets the player pick from the service's saved games.</summary>
    void ShowList(string title, Action<CloudResult, SnapshotChoice> answer);

    /// <summary>
    /// Reads a snapshot. One that does not exist yet comes back empty, as does one that could not be opened; one that
    /// was not stored whole comes back damaged.
    /// </summary>
    void Open(string name, Action<CloudResult, Snapshot> answer);

    /// <summary>Replaces a snapshot; after a failure the old one stands.</summary>
    void Commit(string name, Snapshot snapshot, byte[] coverPng, Action<CloudResult> answer);
}
