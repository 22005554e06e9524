using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Engine;

/// <summary>
/// Flushing and closing that report a failing disk. On Unix the runtime passes over the errors of both, and a file whose
/// flush or close failed may hold anything: it must not take the place of a good one.
/// </summary>
internal static class DiskWrites
{
    public static void FlushToDisk(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(handle);
            return;
        }

        if (SyncError(handle) is { } error)
        {
            throw Failure(path, "flushed", error);
        }
    }

    /// <summary>
    /// Makes a rename in the folder last through a power cut. A failure is only logged: the file is in its place
    /// already, and telling the caller that nothing was replaced would be wrong.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        // Windows keeps a folder's changes in its journal, and opens no folder to flush.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Read only, and kept from programs that the game starts.
        var descriptor = UnixFiles.Open(folder, UnixFiles.CloseOnRun);
        if (descriptor < 0)
        {
            Log.Warning($"The folder {folder} could not be opened to flush it: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
            return;
        }

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (SyncError(handle) is { } error)
        {
            Log.Warning($"The folder {folder} could not be flushed: {Marshal.GetPInvokeErrorMessage(error)}");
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
        if (UnixFiles.Close(descriptor) != 0)
        {
            throw Failure(path, "closed", Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>The error of a flush; none from a file system that cannot flush, which has nothing waiting.</summary>
    private static int? SyncError(SafeFileHandle handle) =>
        UnixFiles.Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != UnixFiles.InvalidArgument &&
        error != UnixFiles.NotSupported
            ? error
            : null;

    /// <summary>With the error number as its code, as the runtime's own failures carry it, so that a full disk shows.</summary>
    private static IOException Failure(string path, string step, int error) =>
        new($"{path} could not be {step}: {Marshal.GetPInvokeErrorMessage(error)}", error);
}
