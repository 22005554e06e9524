namespace Tolvane.Engine;

/// <summary>Replaces files so that a kill, a full disk or a failing disk leaves the old content whole.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes a new file beside the file, then renames it over the file. A link to a regular file stays a link: the file
    /// that it leads to is replaced, so that a save linked into a synced folder goes on reaching it. The temporary file
    /// is always made new, so that a link planted in its place leads nowhere.
    /// </summary>
    /// <param name="waitsForDisk">
    /// Keeps the file whole through a power cut too. The wait can hold up frames, so what is written often and is cheap
    /// to lose does without.
    /// </param>
    /// <param name="followsLink">
    /// False where others can write, as in a synced folder: a link there is replaced rather than written through.
    /// </param>
    /// <exception cref="FolderInTheWayException">
    /// A folder stands at the file's path, or one that is not empty at the temporary's.
    /// </exception>
    /// <exception cref="IOException">Nothing was replaced: the new content did not reach the disk whole.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, bool waitsForDisk = true, bool followsLink = true)
    {
        var target = followsLink ? LinkedFile(path) : path;
        var temporary = target + ".tmp";
        if (FolderInTheWayException.IsAt(target))
        {
            throw new FolderInTheWayException(target);
        }

        RemoveStaleFolder(temporary);
        try
        {
            var handle = GuardedFile.CreateNew(temporary);
            try
            {
                RandomAccess.Write(handle, content, fileOffset: 0);
                if (waitsForDisk)
                {
                    DiskWrites.FlushToDisk(handle, temporary);
                }
            }
            finally
            {
                DiskWrites.Close(handle, temporary);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Discard(temporary);
            throw;
        }

        File.Move(temporary, target, overwrite: true);
        if (waitsForDisk)
        {
            // The rename lives in the folder, and until the folder reaches the disk a power cut can undo it.
            DiskWrites.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(target)) ?? ".");
        }
    }

    /// <summary>
    /// Where a link leads, when that is a regular file or nothing yet. A link to a device, a pipe or a folder is
    /// replaced by a file of its own, since writing beside and over such a thing could change what is not the game's.
    /// </summary>
    private static string LinkedFile(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
        {
            return path;
        }

        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        return !Path.Exists(target) || GuardedFile.IsRegularFile(target) ? target : path;
    }

    /// <summary>
    /// Removes an empty folder left at the temporary's path, as a stale temporary file is removed. One that holds
    /// anything may be someone's, and stays.
    /// </summary>
    private static void RemoveStaleFolder(string temporary)
    {
        if (!FolderInTheWayException.IsAt(temporary))
        {
            return;
        }

        try
        {
            Directory.Delete(temporary);
        }
        catch (Exception error) when (error.IsFileError() && FolderInTheWayException.IsAt(temporary))
        {
            throw new FolderInTheWayException(temporary);
        }
    }

    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The next write removes it, and until then nothing reads it.
        }
    }
}
