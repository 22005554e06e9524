namespace Tolvane.Engine;

/// <summary>Keeps the data folder this game's alone, also after something has deleted it during play.</summary>
public interface IFolderLock
{
    /// <summary>Makes sure that the folder is there and still this game's, before anything is written in it.</summary>
    /// <exception cref="FolderTakenException">Another game has it now, so nothing of this one may be written there.</exception>
    void Hold();
}
