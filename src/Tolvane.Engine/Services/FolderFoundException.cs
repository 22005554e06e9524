namespace Tolvane.Engine;

/// <summary>
/// A folder, or a link to one, was met where the game reads one of its files. It is a refusal as the runtime's own
/// refusal to open a folder is, so that whoever lives with those lives with this one too; a caller that must tell a
/// folder from a link to one asks <see cref="IsLinked"/> rather than look again.
/// </summary>
public sealed class FolderFoundException(string path, bool isLinked) : UnauthorizedAccessException($"{path} is a folder.")
{
    /// <summary>Whether a link stands at the path, which a new file of the game's own may replace.</summary>
    public bool IsLinked { get; } = isLinked;
}
