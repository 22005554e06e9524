using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine;

/// <summary>
/// The one way to read and append the game's own files, so that nothing put in a file's place can hold up or swamp
/// the game. A file is opened without waiting, since a named pipe would keep the opening thread until a writer came;
/// only a regular file is used, since a device can give without end; and a read stops at a cap that fits the kind of
/// file. A link is followed, and what it leads to is judged.
/// </summary>
public static class GuardedFile
{
    /// <summary>The whole file; null only when there is none.</summary>
    /// <exception cref="FolderFoundException">It is a folder, or a link to one.</exception>
    /// <exception cref="UnfitFileException">It is no regular file, or it is longer than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        SafeFileHandle handle;
        try
        {
            handle = Open(path, forAppending: false);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        var length = IsRegular(path, handle, stream) ? stream.Length : long.MaxValue;
        if (length > mostBytes)
        {
            throw new UnfitFileException(path, mostBytes);
        }

        // One byte more than the file tells, so that a device that tells no length, or a file still growing, shows.
        var content = new byte[length + 1];
        var read = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return read <= length ? content[..read] : throw new UnfitFileException(path, mostBytes);
    }

    /// <summary>Adds to the end of the file, which is made when there is none.</summary>
    /// <exception cref="FolderFoundException">It is a folder, or a link to one.</exception>
    /// <exception cref="UnfitFileException">Something other than a regular file is in its place.</exception>
    /// <exception cref="IOException">It cannot be written.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        SafeFileHandle handle;
        try
        {
            handle = Open(path, forAppending: true);
        }
        catch (FileNotFoundException)
        {
            // Never made through a link that leads nowhere, nor over something that has just appeared.
            handle = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        }

        using var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        if (!IsRegular(path, handle, stream))
        {
            throw new UnfitFileException(path);
        }

        // Where a positioned write would not add to the end by itself, it is told to.
        stream.Seek(0, SeekOrigin.End);
        stream.Write(bytes);
    }

    /// <summary>Whether what is at the path now is a regular file, found without waiting; false when there is none.</summary>
    public static bool IsRegularFile(string path)
    {
        try
        {
            using var handle = Open(path, forAppending: false);
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return IsRegular(path, handle, stream);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
    }

    /// <summary>Whether anything at all stands at the path itself: a file, a folder or a link, even one that leads nowhere.</summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    public static bool IsTaken(string path) => FileStatus.IsKnown
        ? FileStatus.OfPath(path) is not null
        : Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// A new file, made by this call alone: a stale one is removed first, removing a link rather than what it leads to,
    /// and the making fails rather than follow a link or open a file that appears meanwhile.
    /// </summary>
    public static SafeFileHandle CreateNew(string path)
    {
        File.Delete(path);
        return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    private static SafeFileHandle Open(string path, bool forAppending)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows opens without waiting, and a pipe or a device shows as a file that cannot seek. A folder it refuses.
            try
            {
                return File.OpenHandle(path, FileMode.Open, forAppending ? FileAccess.Write : FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (UnauthorizedAccessException) when (Directory.Exists(path))
            {
                throw new FolderFoundException(path, isLinked: !FolderInTheWayException.IsAt(path));
            }
        }

        var flags = UnixFiles.NonBlocking | UnixFiles.NoTerminal | UnixFiles.CloseOnRun |
            (forAppending ? UnixFiles.WriteOnly | UnixFiles.Append : 0);
        var descriptor = UnixFiles.Open(path, flags);
        if (descriptor >= 0)
        {
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);

            // Kept from a file that the game holds for itself, as the runtime's own opening would be.
            if (UnixFiles.Lock(descriptor, UnixFiles.SharedLock | UnixFiles.NotWaiting) != 0 && Marshal.GetLastPInvokeError() == UnixFiles.Busy)
            {
                handle.Dispose();
                throw new IOException($"{path} is in use by another process.");
            }

            return handle;
        }

        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        throw error switch
        {
            UnixFiles.NoSuchFile => new FileNotFoundException($"{path} does not exist.", path),
            UnixFiles.NotAFolder => new DirectoryNotFoundException($"A folder on the way to {path} is a file."),
            UnixFiles.Denied => new UnauthorizedAccessException($"Access to {path} is denied: {reason}"),

            // Met only in appending: a folder opens for reading, and its kind tells it.
            UnixFiles.IsAFolder => new FolderFoundException(path, isLinked: !FolderInTheWayException.IsAt(path)),

            // A named pipe with nobody at the other end.
            UnixFiles.NoReader => new UnfitFileException(path),
            _ => new IOException($"{path} cannot be opened: {reason}"),
        };
    }

    /// <summary>Whether it is a regular file. One whose kind cannot be told is never taken for one.</summary>
    /// <exception cref="FolderFoundException">It is a folder, which the runtime would not have opened either.</exception>
    /// <exception cref="IOException">Its kind cannot be told.</exception>
    private static bool IsRegular(string path, SafeFileHandle handle, FileStream stream)
    {
        // Windows tells no kind, but a pipe or a device there cannot seek, and one that can is caught by the length it tells.
        if (!FileStatus.IsKnown)
        {
            return stream.CanSeek;
        }

        var status = FileStatus.OfHandle(handle, path);
        return status.IsFolder ? throw new FolderFoundException(path, isLinked: !FolderInTheWayException.IsAt(path)) : status.IsRegular;
    }

    internal static string SizeText(long bytes) => bytes % (1 << 20) == 0
        ? string.Create(CultureInfo.InvariantCulture, $"{bytes >> 20} MB")
        : string.Create(CultureInfo.InvariantCulture, $"{bytes >> 10} KB");
}
