using Microsoft.Win32.SafeHandles;

namespace Tolvane.Desktop;

/// <summary>A lock between processes. The system lifts it when its holder dies, so it is never stale.</summary>
internal static class FileLock
{
    /// <summary>The lock on the file at the path, which is made when there is none; null when another process has it.</summary>
    /// <exception cref="LockFileException">Something else is at the path, or a file that this user may not open.</exception>
    public static SafeFileHandle? TryTake(string path)
    {
        // A pipe would hold the game until a reader came, and a link would lock a file outside the folder.
        if (NoFileAt(path) is { } there)
        {
            throw new LockFileException(path, there.IsFolder ? "is a folder" : "is not a regular file");
        }

        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Refusal(path, error);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>Whether the held file is the one at the path now, and not another file put in its place.</summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    public static bool IsAt(SafeFileHandle held, string path) => FileStatus.IsKnown
        ? FileStatus.OfPath(path) is { } there && there.IsSameFile(FileStatus.OfHandle(held, path))

        // Elsewhere a file held this way can be neither deleted nor renamed, nor can its folder.
        : File.Exists(path);

    /// <summary>
    /// What stands at the path when it is no regular file, such as a folder, a pipe or a link: then no game can take a
    /// lock there. Null when a regular file or nothing is there, or on a system that does not tell.
    /// </summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    public static FileStatus? NoFileAt(string path) =>
        FileStatus.IsKnown && FileStatus.OfPath(path) is { IsRegular: false } there ? there : null;

    private static LockFileException Refusal(string path, UnauthorizedAccessException error) =>
        FileStatus.IsKnown && FileStatus.OfPath(path) is { } there && there.Owner != FileStatus.ThisUser
            ? new(path, "belongs to another user")
            : Directory.Exists(path) ? new(path, "is a folder")
            : new(path, $"cannot be opened: {error.Message.TrimEnd('.')}");
}
