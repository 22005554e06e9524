using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Tests.Desktop;

/// <summary>Something other than a small regular file, put where a file of the game belongs.</summary>
internal static class PlantedFile
{
    public const string Pipe = "a named pipe";
    public const string DeviceLink = "a link to a device";

    /// <summary>
    /// Plants a named pipe, a link to /dev/zero, or for any other kind a file of that many bytes. A pipe's two ends are
    /// held open by the handle returned, where asked, so that neither opening nor reading it would ever end by itself.
    /// </summary>
    public static SafeFileHandle? Plant(string path, string kind, long length, bool holdsPipeOpen = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Pipe:
                Process.Start("mkfifo", [path]).WaitForExit();
                return holdsPipeOpen ? File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite) : null;
            case DeviceLink:
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            default:
                using (var file = File.Create(path))
                {
                    file.SetLength(length);
                }

                return null;
        }
    }
}
