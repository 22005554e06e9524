using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Tests.Desktop;

/// <summary>
/// Something other than a small regular file, put where a file of the game belongs. Everything planted is made beside
/// it, so that code that writes through or over what it finds harms nothing of the machine's.
/// </summary>
internal static class PlantedFile
{
    public const string Pipe = "a named pipe";
    public const string LonePipe = "a named pipe that nobody holds";
    public const string DeviceLink = "a link to a device";
    public const string Folder = "a folder";

    private const int KindBits = 0xF000;
    private const int CharacterDeviceKind = 0x2000;

    /// <summary>
    /// Plants a named pipe, a link to a device that gives zeros without end, a folder that holds a file, or for any other
    /// kind a file of that many bytes. The two ends of a <see cref="Pipe"/> are held open by the handle returned, so that
    /// neither opening nor reading it would ever end by itself; nobody holds a <see cref="LonePipe"/>.
    /// </summary>
    public static SafeFileHandle? Plant(string path, string kind, long length)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Pipe or LonePipe:
                Assert.True(Run("mkfifo", path));
                return kind == Pipe ? File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite) : null;
            case DeviceLink:
                // The device is the test's own: one of the machine's could be replaced by a file renamed over it.
                Assert.SkipUnless(FileStatus.ThisUser == 0 && Run("mknod", DeviceOf(path), "c", "1", "5"),
                    "Only root can make a device.");
                File.CreateSymbolicLink(path, DeviceOf(path));
                return null;
            case Folder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "a note"), "kept");
                return null;
            default:
                using (var file = File.Create(path))
                {
                    file.SetLength(length);
                }

                return null;
        }
    }

    /// <summary>
    /// Makes a device of the test's own that refuses every write for want of room, as a full disk does; false where only
    /// root could make it.
    /// </summary>
    public static bool MakeFullDevice(string path) => FileStatus.ThisUser == 0 && Run("mknod", path, "c", "1", "7");

    /// <summary>The device that a <see cref="DeviceLink"/> at the path leads to.</summary>
    public static string DeviceOf(string path) => path + ".device";

    public static bool IsDevice(string path) => FileStatus.OfPath(path) is { Mode: var mode } && (mode & KindBits) == CharacterDeviceKind;

    private static bool Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
