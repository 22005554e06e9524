namespace Tolvane.Engine;

/// <summary>Another game took the data folder while this one ran. It lasts for the rest of the run.</summary>
public sealed class FolderTakenException(string folder)
    : IOException($"Another game has taken the data folder {folder}, so this one saves no more.");
