namespace Tolvane.Engine;

/// <summary>Replaces files so that a kill, a full disk or a failing disk leaves the old content whole.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes beside the file, then renames over it. A link stays a link: the file that it leads to is replaced, so
    /// that a save linked into a synced folder goes on reaching it.
    /// </summary>
    /// <param name="waitsForDisk">
    /// Keeps the file whole through a power cut too. The wait can hold up frames, so what is written often and is cheap
    /// to lose does without.
    /// </param>
    /// <exception cref="IOException">Nothing was replaced: the new content did not reach the disk whole.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, bool waitsForDisk = true)
    {
        var target = new FileInfo(path).LinkTarget is null
            ? path
            : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        var temporary = target + ".tmp";
        try
        {
            var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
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
    }

    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The next write replaces it, and until then nothing reads it.
        }
    }
}
