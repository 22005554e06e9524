using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine;

/// <summary>
/// The C library's file calls that the game makes on Linux and macOS, with the numbers that they take and give, so that
/// each is declared once. The game makes them where the runtime's own would wait on a pipe, pass over an error, or not
/// tell what kind of file it has.
/// </summary>
internal static unsafe partial class UnixFiles
{
    // Error numbers that are the same on every Unix.
    public const int NotPermitted = 1;
    public const int NoSuchFile = 2;
    public const int NoReader = 6;
    public const int Denied = 13;
    public const int NotAFolder = 20;
    public const int IsAFolder = 21;
    public const int InvalidArgument = 22;
    public const int NoRoom = 28;
    public const int ReadOnlyDisk = 30;

    // For a lock.
    public const int SharedLock = 1;
    public const int NotWaiting = 4;

    // For looking at a file on Linux: from the working folder, at a link itself, or at a descriptor.
    private const int LinuxFolderHere = -100;
    private const int LinuxNoFollow = 0x100;
    private const int LinuxEmptyPath = 0x1000;
    private const uint LinuxBasicFacts = 0x7FF;

    // A missing call is found once, so that it is not tried again for every file. A refused one is asked again each
    // time, since a sandbox may refuse it for one file and allow it for the next.
    private static bool _newWayMissing;
    private static bool _plainWayMissing;

    // Open flags and error numbers that differ: Linux's, else macOS's, which are those of BSD.
    public static int WriteOnly => 0x1;

    public static int Append => OperatingSystem.IsLinux() ? 0x400 : 0x8;

    public static int NonBlocking => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    public static int NoTerminal => OperatingSystem.IsLinux() ? 0x100 : 0x20000;

    public static int CloseOnRun => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    public static int Busy => OperatingSystem.IsLinux() ? 11 : 35;

    public static int NotSupported => OperatingSystem.IsLinux() ? 95 : 45;

    public static int NoSuchCall => OperatingSystem.IsLinux() ? 38 : 78;

    public static int QuotaUsed => OperatingSystem.IsLinux() ? 122 : 69;

    /// <summary>
    /// How many of the ways to look at a file, newest first, act as refused: a test sets it to see what a machine gets
    /// whose kernel, sandbox or C library lacks them. Linux has three ways and macOS one.
    /// </summary>
    internal static int RefusedWays { get; set; }

    /// <summary>
    /// The error that the newest way gives while <see cref="RefusedWays"/> refuses it: a missing call, or the refusal of
    /// a sandbox that forbids it.
    /// </summary>
    internal static int RefusedWith { get; set; } = NoSuchCall;

    /// <summary>What the system knows of the file at the path itself, not of what a link there leads to.</summary>
    /// <returns>0, or the error number.</returns>
    public static int StatusOf(string path, out FileStatus status) => OperatingSystem.IsLinux()
        ? LinuxStatus(LinuxFolderHere, path, LinuxNoFollow, out status)
        : MacStatus(descriptor: -1, path, out status);

    /// <returns>0, or the error number.</returns>
    public static int StatusOf(SafeFileHandle handle, out FileStatus status)
    {
        var isHeld = false;
        try
        {
            handle.DangerousAddRef(ref isHeld);
            var descriptor = (int)handle.DangerousGetHandle();
            return OperatingSystem.IsLinux()
                ? LinuxStatus(descriptor, "", LinuxEmptyPath, out status)
                : MacStatus(descriptor, path: null, out status);
        }
        finally
        {
            if (isHeld)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>
    /// The status from the newest way that this machine lets the game take. A kernel or a sandbox may refuse the newest
    /// call, and an older C library has the older calls only under versioned names. A file that no way can look at is
    /// reported with the error of a missing call.
    /// </summary>
    private static int LinuxStatus(int folder, string path, int flags, out FileStatus status)
    {
        status = default;
        if (!_newWayMissing)
        {
            try
            {
                StatxRecord record;
                var isRefused = RefusedWays >= 1;
                if (!isRefused && NewStatus(folder, path, flags, LinuxBasicFacts, &record) == 0)
                {
                    status = record.Status;
                    return 0;
                }

                var error = isRefused ? RefusedWith : Marshal.GetLastPInvokeError();
                if (error != NoSuchCall && error != NotPermitted && error != Denied)
                {
                    return error;
                }

                // A refusal that a test makes up tells nothing of this machine.
                _newWayMissing = error == NoSuchCall && !isRefused;
            }
            catch (EntryPointNotFoundException)
            {
                _newWayMissing = true;
            }
        }

        // The older record's layout is the architecture's own; elsewhere no older way is known.
        switch (RuntimeInformation.ProcessArchitecture)
        {
            case Architecture.X64:
                {
                    var record = default(X64StatRecord);
                    var result = OlderStatus(folder, path, flags, &record, version: 1);
                    status = record.Status;
                    return result;
                }

            case Architecture.Arm64:
                {
                    var record = default(Arm64StatRecord);
                    var result = OlderStatus(folder, path, flags, &record, version: 0);
                    status = record.Status;
                    return result;
                }

            default:
                return NoSuchCall;
        }
    }

    /// <param name="version">The record's version, which the versioned names take.</param>
    private static int OlderStatus(int folder, string path, int flags, void* record, int version)
    {
        try
        {
            if (RefusedWays < 2 && !_plainWayMissing)
            {
                return PlainStatus(folder, path, record, flags) == 0 ? 0 : Marshal.GetLastPInvokeError();
            }
        }
        catch (EntryPointNotFoundException)
        {
            _plainWayMissing = true;
        }

        try
        {
            return RefusedWays >= 3 ? NoSuchCall
                : VersionedStatus(version, folder, path, record, flags) == 0 ? 0
                : Marshal.GetLastPInvokeError();
        }
        catch (EntryPointNotFoundException)
        {
            return NoSuchCall;
        }
    }

    /// <summary>From a path when there is no descriptor. Intel Macs give the record with 64-bit file numbers under names of their own.</summary>
    private static int MacStatus(int descriptor, string? path, out FileStatus status)
    {
        var record = default(MacStatRecord);
        var isIntel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        var result = RefusedWays >= 1 ? -1
            : path is not null ? (isIntel ? IntelMacLinkStatus(path, &record) : MacLinkStatus(path, &record))
            : isIntel ? IntelMacHandleStatus(descriptor, &record)
            : MacHandleStatus(descriptor, &record);
        status = record.Status;
        return result == 0 ? 0 : RefusedWays >= 1 ? NoSuchCall : Marshal.GetLastPInvokeError();
    }

    /// <summary>
    /// A Linux device number as the newest way gives it. The older ways give it packed, minor number around major, and
    /// unpacked it is the same, so that a file is known as the same file whichever way looked at it.
    /// </summary>
    public static ulong LinuxDevice(uint major, uint minor) => ((ulong)major << 32) | minor;

    public static ulong LinuxDevice(ulong packed) => LinuxDevice(
        major: (uint)(((packed >> 8) & 0xFFF) | ((packed >> 32) & 0xFFFF_F000)),
        minor: (uint)((packed & 0xFF) | ((packed >> 12) & 0xFFFF_FF00)));

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    public static partial int Close(int descriptor);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Sync(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static partial int Lock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    public static partial uint UserId();

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int NewStatus(int folder, string path, int flags, uint wanted, StatxRecord* record);

    [LibraryImport("libc", EntryPoint = "fstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PlainStatus(int folder, string path, void* record, int flags);

    [LibraryImport("libc", EntryPoint = "__fxstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int VersionedStatus(int version, int folder, string path, void* record, int flags);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacLinkStatus(string path, MacStatRecord* record);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacHandleStatus(int descriptor, MacStatRecord* record);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int IntelMacLinkStatus(string path, MacStatRecord* record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int IntelMacHandleStatus(int descriptor, MacStatRecord* record);
}
