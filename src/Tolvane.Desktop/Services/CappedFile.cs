using System.Text;

namespace Tolvane.Desktop;

/// <summary>
/// A file of lines that cannot grow without end: when full it becomes the ".old" file, and a new one starts. Only a
/// regular file takes lines.
/// </summary>
internal sealed class CappedFile(string path, int mostBytes = 512 * 1024)
{
    private readonly Lock _lock = new();

    /// <exception cref="FolderTakenException">Another game has the folder now, and the line is not written there.</exception>
    /// <exception cref="FolderInTheWayException">A folder stands at the file's path.</exception>
    public void AppendLine(string line)
    {
        // Before the file's own lock, since holding the folder may itself write to the log.
        Device.Services.FolderLock?.Hold();
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > mostBytes)
        {
            bytes = CutToFit(bytes);
        }

        lock (_lock)
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            try
            {
                GuardedFile.Append(path, bytes);
            }
            catch (FolderFoundException error) when (!error.IsLinked)
            {
                throw new FolderInTheWayException(path);
            }
        }
    }

    /// <summary>The start of a line too long for the whole file, cut between two characters.</summary>
    private byte[] CutToFit(byte[] line)
    {
        var end = mostBytes - 1;
        while (end > 0 && (line[end] & 0b1100_0000) == 0b1000_0000)
        {
            end--;
        }

        return [.. line.AsSpan(0, end), (byte)'\n'];
    }
}
