using System.Security.Cryptography;

namespace Tolvane.Desktop;

/// <summary>
/// Cloud saves in a folder that something else keeps in sync. A snapshot is one JSON file with its metadata, so the two
/// cannot come apart, and its cover is a PNG beside it. The player counts as signed in when the folder can be written.
/// </summary>
public sealed class FolderCloud(string folder) : ICloudSaves
{
    /// <summary>
    /// A snapshot holds one profile's text in Base64 beside its metadata: the longest text that is read comes to 1.4 MB
    /// so, and the metadata to a few hundred bytes. A longer file is no snapshot of this game's, and is refused unread,
    /// since reading and decoding one costs several times its size.
    /// </summary>
    public const int MostBytes = 2 << 20;

    public void SignIn(bool interactive, Action<CloudResult> answer) => Stage.Current.Post(() =>
    {
        var result = Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            new FileStream(Path.Combine(folder, $".probe-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose).Dispose();
        });
        answer(result.IsSuccess ? result : result with { Status = CloudStatus.SignInRequired });
    });

    /// <summary>A folder has no list to show, so the snapshot of that title counts as picked when there is one.</summary>
    public void ShowList(string title, Action<CloudResult, SnapshotChoice> answer) => Open(title, (result, snapshot) =>
        answer(result, snapshot.Content.Length > 0 ? new(snapshot.Metadata) : new(WantsNew: result.IsSuccess)));

    public void Open(string name, Action<CloudResult, Snapshot> answer) => Stage.Current.Post(() =>
    {
        var snapshot = Snapshot.Empty;
        var result = Attempt(() => snapshot = Read(name));
        answer(result, snapshot);
    });

    public void Commit(string name, Snapshot snapshot, byte[] coverPng, Action<CloudResult> answer) =>
        Stage.Current.Post(() => answer(Attempt(() => Write(name, snapshot, coverPng))));

    private static CloudResult Attempt(Action work)
    {
        try
        {
            work();
            return CloudResult.Success;
        }
        catch (FolderInTheWayException error)
        {
            return new(CloudStatus.Failed, error.Message) { FolderInTheWay = error.Name };
        }
        catch (Exception error) when (error.IsFileError())
        {
            return new(CloudStatus.Failed, error.Message);
        }
    }

    private static string Checksum(byte[] content) => Convert.ToHexString(SHA256.HashData(content));

    private Snapshot Read(string name)
    {
        try
        {
            var stored = ObjectSerializer.FromBytes<StoredSnapshot>(ReadFile(name));
            if (stored is { Content: { } content, Metadata: { } metadata } && stored.Sha256 == Checksum(content))
            {
                return new(content, metadata);
            }

            // Damaged rather than a failure, or the player could never upload over it.
            Log.Warning($"The cloud snapshot {name} is damaged.");
            return Snapshot.Damaged;
        }
        catch (FileNotFoundException)
        {
            // No file is made yet: an empty one could win against the real one that is still being synced.
            return Snapshot.Empty;
        }
    }

    /// <summary>
    /// The snapshot's bytes; none when what is there is no file that a snapshot could be, which an upload replaces. A
    /// folder is no such thing: an upload cannot replace it either.
    /// </summary>
    /// <exception cref="FolderInTheWayException">A folder stands at the snapshot's path.</exception>
    private byte[] ReadFile(string name)
    {
        var path = PathOf(name);
        try
        {
            return GuardedFile.Read(path, MostBytes) ?? throw new FileNotFoundException(null, path);
        }
        catch (FolderFoundException error) when (!error.IsLinked)
        {
            throw new FolderInTheWayException(path);
        }
        catch (Exception error) when (error is UnfitFileException or FolderFoundException)
        {
            // A link to a folder too, which an upload replaces with a file of its own.
            Log.Warning(error.Message);
            return [];
        }
    }

    private void Write(string name, Snapshot snapshot, byte[] coverPng)
    {
        var cover = name + ".png";
        var metadata = snapshot.Metadata with { Title = name, DeviceName = Environment.MachineName, CoverAddress = cover };
        var stored = new StoredSnapshot(metadata, Checksum(snapshot.Content), snapshot.Content);
        AtomicFile.Write(PathOf(name), ObjectSerializer.ToBytes(stored), followsLink: false);

        // The snapshot alone decides the outcome, so an upload that is reported as failed has changed nothing.
        if (Attempt(() => AtomicFile.Write(Path.Combine(folder, cover), coverPng, followsLink: false)) is { IsSuccess: false } failure)
        {
            Log.Warning($"The cover of the cloud snapshot {name} could not be written: {failure.Message}");
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".json");

    private sealed record StoredSnapshot(SnapshotMetadata? Metadata, string? Sha256, byte[]? Content);
}
