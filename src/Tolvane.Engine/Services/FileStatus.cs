using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine;

/// <summary>
/// What the system knows of a file on Linux and macOS: which file it is, whatever its name or times, what kind and
/// whose. A file is known by its device and its number there; a copy with the same times is still another file.
/// </summary>
public readonly partial record struct FileStatus(ulong Device, ulong Number, int Mode, uint Owner)
{
    private const int KindBits = 0xF000;
    private const int RegularKind = 0x8000;
    private const int FolderKind = 0x4000;
    private const int NoSuchFile = 2;

    // The kernel's own record of a file, the same on every Linux machine.
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint BasicFacts = 0x7FF;

    // Room for either system's record; macOS's, with 64-bit file numbers, Intel Macs give under names of their own.
    private const int RecordSize = 256;

    public bool IsRegular => (Mode & KindBits) == RegularKind;

    public bool IsFolder => (Mode & KindBits) == FolderKind;

    /// <summary>Whether this system tells files apart here; elsewhere a held file cannot be replaced under its name.</summary>
    public static bool IsKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The user that this process acts for.</summary>
    public static uint ThisUser => UserId();

    /// <summary>The file at the path itself, not what a link there points to; null when there is none.</summary>
    /// <exception cref="IOException">It cannot be looked at.</exception>
    public static unsafe FileStatus? OfPath(string path)
    {
        var record = stackalloc byte[RecordSize];
        var result = OperatingSystem.IsLinux() ? LinuxStatus(CurrentFolder, path, DoNotFollow, BasicFacts, record)
            : IsIntelMac ? IntelMacLinkStatus(path, record)
            : MacLinkStatus(path, record);
        return result == 0 ? Read(record)
            : Marshal.GetLastPInvokeError() is var error && error == NoSuchFile ? null
            : throw Failure(path, error);
    }

    /// <exception cref="IOException">It cannot be looked at.</exception>
    public static unsafe FileStatus OfHandle(SafeFileHandle handle, string path)
    {
        var record = stackalloc byte[RecordSize];
        var result = OperatingSystem.IsLinux() ? LinuxStatus(handle, "", EmptyPath, BasicFacts, record)
            : IsIntelMac ? IntelMacHandleStatus(handle, record)
            : MacHandleStatus(handle, record);
        return result == 0 ? Read(record) : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    public bool IsSameFile(FileStatus other) => Device == other.Device && Number == other.Number;

    private static bool IsIntelMac => RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static unsafe FileStatus Read(byte* record) => OperatingSystem.IsLinux()
        ? new(
            Device: ((ulong)*(uint*)(record + 136) << 32) | *(uint*)(record + 140),
            Number: *(ulong*)(record + 32),
            Mode: *(ushort*)(record + 28),
            Owner: *(uint*)(record + 20))
        : new(Device: *(uint*)record, Number: *(ulong*)(record + 8), Mode: *(ushort*)(record + 4), Owner: *(uint*)(record + 16));

    private static IOException Failure(string path, int error) =>
        new($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LinuxStatus(int folder, string path, int flags, uint wanted, byte* record);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LinuxStatus(SafeFileHandle handle, string path, int flags, uint wanted, byte* record);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int MacLinkStatus(string path, byte* record);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int MacHandleStatus(SafeFileHandle handle, byte* record);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int IntelMacLinkStatus(string path, byte* record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int IntelMacHandleStatus(SafeFileHandle handle, byte* record);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint UserId();
}
