using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine;

/// <summary>
/// Flushing and closing that report a failing disk. On Unix the runtime passes over the errors of both, and a file whose
/// flush or close failed may hold anything: it must not take the place of a good one.
/// </summary>
internal static partial class DiskWrites
{
    // The same on every Unix.
    private const int InvalidArgument = 22;

    private static int NotSupported => OperatingSystem.IsLinux() ? 95 : 45;

    public static void FlushToDisk(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(handle);
            return;
        }

        // A file system that cannot flush has nothing waiting to be flushed.
        if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != InvalidArgument && error != NotSupported)
        {
            throw Failure(path, "flushed", error);
        }
    }

    /// <summary>Closes the handle in any case, and throws when the system reports that the file may be incomplete.</summary>
    public static void Close(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            handle.Dispose();
            return;
        }

        var descriptor = (int)handle.DangerousGetHandle();
        handle.SetHandleAsInvalid();
        if (CloseDescriptor(descriptor) != 0)
        {
            throw Failure(path, "closed", Marshal.GetLastPInvokeError());
        }
    }

    private static IOException Failure(string path, string step, int error) =>
        new($"{path} could not be {step}: {Marshal.GetPInvokeErrorMessage(error)}");

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int CloseDescriptor(int descriptor);
}
