using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Desktop;

/// <summary>
/// This game's lock on its data folder. The game knows the lock file that it holds as that very file, not by its name
/// or its times, so that it notices another file put in its place. Such a file becomes the game's again when no game
/// holds it and none has: when it is empty, as a file that something merely made there is, or bears this game's own
/// mark, as a copy of the folder does. A file that bears another game's mark belongs to that game, even after it ended,
/// since that game may have saved in the folder since. Something that is no regular file in its place, such as a folder,
/// a pipe or a link, keeps every other game out, so the game goes on with the file that it holds.
/// </summary>
internal sealed class FolderClaim : IFolderLock, IDisposable
{
    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly byte[] _mark = Encoding.ASCII.GetBytes(Convert.ToHexString(RandomNumberGenerator.GetBytes(16)));
    private SafeFileHandle _held;
    private bool _isTaken;
    private bool _isBarred;

    private FolderClaim(string folder, SafeFileHandle held)
    {
        _folder = folder;
        _held = Marked(held);
    }

    private string LockFile => LockFileOf(_folder);

    /// <summary>The claim; null when another game holds the folder.</summary>
    /// <exception cref="LockFileException">What lies at the lock file's path cannot be this game's lock.</exception>
    public static FolderClaim? TryTake(string folder) => FileLock.TryTake(LockFileOf(folder)) is { } held ? new(folder, held) : null;

    public void Hold()
    {
        bool isBarred, isNewlyBarred = false, isTakenAgain = false;
        lock (_gate)
        {
            if (_isTaken)
            {
                throw new FolderTakenException(_folder);
            }

            if (FileLock.IsAt(_held, LockFile))
            {
                _isBarred = false;
                return;
            }

            isBarred = FileLock.NoFileAt(LockFile) is not null;
            (isNewlyBarred, _isBarred) = (isBarred && !_isBarred, isBarred);
            if (!isBarred)
            {
                isTakenAgain = TakeAgain();
                _isTaken = !isTakenAgain;
            }
        }

        // Told outside the gate, since the log holds the folder too before it writes there.
        if (isBarred)
        {
            if (isNewlyBarred)
            {
                Log.Warning($"The lock file {LockFile} has been replaced by something that is no regular file. No other game "
                    + "can start in the folder while it is there, so this one goes on saving. Remove it before the next start.");
            }

            return;
        }

        if (isTakenAgain)
        {
            Log.Warning($"The lock file of the data folder {_folder} had gone or been replaced, so the game took it again.");
            return;
        }

        var taken = new FolderTakenException(_folder);
        Log.Error(taken.Message);
        throw taken;
    }

    public void Dispose() => _held.Dispose();

    private static string LockFileOf(string folder) => Path.Combine(folder, "game.lock");

    /// <summary>Takes the lock on the file at the lock's path, folder and all if they have gone.</summary>
    /// <returns>False when that file is another game's, which holds it now or held it since.</returns>
    private bool TakeAgain()
    {
        Directory.CreateDirectory(_folder);
        if (FileLock.TryTake(LockFile) is not { } held)
        {
            return false;
        }

        if (!IsBlankOrOurs(held))
        {
            held.Dispose();
            return false;
        }

        var marked = Marked(held);
        _held.Dispose();
        _held = marked;
        return true;
    }

    private bool IsBlankOrOurs(SafeFileHandle held)
    {
        var content = new byte[_mark.Length + 1];
        var length = RandomAccess.Read(held, content, 0);
        return length == 0 || content.AsSpan(0, length).SequenceEqual(_mark);
    }

    /// <summary>Puts this game's mark in the lock file, which is then all that the file holds.</summary>
    private SafeFileHandle Marked(SafeFileHandle held)
    {
        try
        {
            RandomAccess.Write(held, _mark, 0);
            RandomAccess.SetLength(held, _mark.Length);
            return held;
        }
        catch
        {
            // Or the lock would stay taken until the handle was collected.
            held.Dispose();
            throw;
        }
    }
}
