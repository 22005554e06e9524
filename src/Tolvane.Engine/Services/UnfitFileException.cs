namespace Tolvane.Engine;

/// <summary>Something other than a regular file of the allowed length is where one of the game's files belongs.</summary>
public sealed class UnfitFileException : IOException
{
    public UnfitFileException(string path)
        : base($"{path} must be a regular file.")
    {
    }

    public UnfitFileException(string path, long mostBytes)
        : base($"{path} must be a regular file of at most {GuardedFile.SizeText(mostBytes)}.")
    {
    }
}
