namespace Tolvane.Engine;

/// <summary>Replaces files so that a kill or a full disk leaves the old content whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, then renames over it.</summary>
    /// <param name="waitsForDisk">
    /// Keeps the file whole through a power cut too. The wait can hold up frames, so what is written often and is cheap
    /// to lose does without.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool waitsForDisk = true)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: waitsForDisk);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
