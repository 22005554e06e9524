using System.Text;

namespace Tolvane.Desktop;

/// <summary>A file of lines that cannot grow without end: when full it becomes the ".old" file, and a new one starts.</summary>
internal sealed class CappedFile(string path, int mostBytes = 512 * 1024)
{
    private readonly Lock _lock = new();

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_lock)
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllBytes(path, bytes);
        }
    }
}
