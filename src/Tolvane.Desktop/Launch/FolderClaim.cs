using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Desktop;

/// <summary>
/// This game's lock on its data folder. The lock file bears a time of its own, so that the game can tell its lock from
/// one that another game took after the folder was deleted and made again: the file at the lock's path must show the
/// same time as the file that the game holds open, which stays true when something merely touches it.
/// </summary>
internal sealed class FolderClaim : IFolderLock, IDisposable
{
    private static readonly DateTime FirstMark = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Lock _gate = new();
    private readonly string _folder;
    private SafeFileHandle _held;
    private bool _isTaken;

    private FolderClaim(string folder, SafeFileHandle held)
    {
        _folder = folder;
        _held = Mark(held);
    }

    private string LockFile => LockFileOf(_folder);

    /// <summary>The claim; null when another game holds the folder.</summary>
    public static FolderClaim? TryTake(string folder) => FileLock.TryTake(LockFileOf(folder)) is { } held ? new(folder, held) : null;

    public void Hold()
    {
        lock (_gate)
        {
            if (!_isTaken && File.GetLastWriteTimeUtc(LockFile) != File.GetLastWriteTimeUtc(_held) && !TakeAgain())
            {
                _isTaken = true;
                Log.Error(new FolderTakenException(_folder).Message);
            }

            if (_isTaken)
            {
                throw new FolderTakenException(_folder);
            }
        }
    }

    public void Dispose() => _held.Dispose();

    private static string LockFileOf(string folder) => Path.Combine(folder, "game.lock");

    /// <summary>Gives the lock file a time that no other lock file has.</summary>
    private static SafeFileHandle Mark(SafeFileHandle held)
    {
        File.SetLastWriteTimeUtc(held, FirstMark.AddSeconds(RandomNumberGenerator.GetInt32(int.MaxValue)));
        return held;
    }

    /// <summary>Takes the lock again when its file has gone, folder and all. A lock file of another time is another game's.</summary>
    private bool TakeAgain()
    {
        if (File.Exists(LockFile))
        {
            return false;
        }

        Directory.CreateDirectory(_folder);
        if (FileLock.TryTake(LockFile) is not { } held)
        {
            return false;
        }

        _held.Dispose();
        _held = Mark(held);
        Log.Warning($"The lock of the data folder {_folder} had gone, so it was taken again.");
        return true;
    }
}
