using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine;

/// <summary>
/// What the system knows of a file on Linux and macOS: which file it is, whatever its name or times, what kind and
/// whose. A file is known by its device and its number there; a copy with the same times is still another file.
/// </summary>
public readonly record struct FileStatus(ulong Device, ulong Number, int Mode, uint Owner)
{
    private const int KindBits = 0xF000;
    private const int RegularKind = 0x8000;
    private const int FolderKind = 0x4000;

    public bool IsRegular => (Mode & KindBits) == RegularKind;

    public bool IsFolder => (Mode & KindBits) == FolderKind;

    /// <summary>Whether this system tells files apart here; elsewhere a held file cannot be replaced under its name.</summary>
    public static bool IsKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The user that this process acts for.</summary>
    public static uint ThisUser => UnixFiles.UserId();

    /// <summary>The file at the path itself, not what a link there points to; null when there is none.</summary>
    /// <exception cref="IOException">It cannot be looked at.</exception>
    public static FileStatus? OfPath(string path) => UnixFiles.StatusOf(path, out var status) switch
    {
        0 => status,
        UnixFiles.NoSuchFile => null,
        var error => throw Failure(path, error),
    };

    /// <exception cref="IOException">It cannot be looked at.</exception>
    public static FileStatus OfHandle(SafeFileHandle handle, string path) =>
        UnixFiles.StatusOf(handle, out var status) is var error && error == 0 ? status : throw Failure(path, error);

    public bool IsSameFile(FileStatus other) => Device == other.Device && Number == other.Number;

    private static IOException Failure(string path, int error) =>
        new($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
}
