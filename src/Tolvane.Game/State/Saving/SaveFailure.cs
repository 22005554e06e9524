namespace Tolvane.Game.State;

/// <summary>Why the last save did not reach the disk, each cause with its own remedy for the player.</summary>
public enum SaveFailure
{
    /// <summary>The disk reported a fault of its own; trying again may help.</summary>
    DiskFault,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoRoom,

    /// <summary>The data folder or the save does not let this user write, or the disk is read-only.</summary>
    WritingRefused,

    /// <summary>A folder stands where the save is written.</summary>
    FolderInTheWay,

    /// <summary>The company failed the game's own check, which only a fault in the game makes it do.</summary>
    CompanyRefused,
}
