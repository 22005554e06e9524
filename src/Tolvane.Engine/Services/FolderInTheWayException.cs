namespace Tolvane.Engine;

/// <summary>
/// A folder stands where the game writes one of its files, and it is not the game's to remove: the file cannot be
/// written until someone moves that folder away, so trying again alone cannot help.
/// </summary>
public sealed class FolderInTheWayException(string path)
    : IOException($"{path} is a folder where the game writes a file. Move it away or delete it.")
{
    /// <summary>The folder's own name, which tells the player what to look for.</summary>
    public string Name { get; } = Path.GetFileName(path);

    /// <summary>Whether a folder, and not a link to one, is at the path.</summary>
    public static bool IsAt(string path) => new DirectoryInfo(path) is { Exists: true, LinkTarget: null };
}
