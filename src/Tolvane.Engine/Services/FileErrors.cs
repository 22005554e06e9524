namespace Tolvane.Engine;

/// <summary>Tells the file system's refusals, which a caller can live with, from faults in the code.</summary>
public static class FileErrors
{
    // Windows' codes for a full disk, as the runtime gives them.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk, or the user's share of it, had no room for what was written.</summary>
    public static bool IsNoRoom(this Exception error) => error is IOException { HResult: var code } && (OperatingSystem.IsWindows()
        ? code is WindowsDiskFull or WindowsHandleDiskFull
        : code == UnixFiles.NoRoom || code == UnixFiles.QuotaUsed);

    /// <summary>Whether the system refused this user the writing, or the disk takes none.</summary>
    public static bool IsWritingRefused(this Exception error) =>
        error is UnauthorizedAccessException || (!OperatingSystem.IsWindows() && error is IOException { HResult: UnixFiles.ReadOnlyDisk });
}
