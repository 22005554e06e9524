using Microsoft.Win32.SafeHandles;

namespace Tolvane.Desktop;

/// <summary>A lock between processes. The system lifts it when its holder dies, so it is never stale.</summary>
internal static class FileLock
{
    /// <summary>The lock, held until it is disposed; null when another has it.</summary>
    public static SafeFileHandle? TryTake(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
