namespace Tolvane.Engine;

/// <summary>Tells the file system's refusals, which a caller can live with, from faults in the code.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
