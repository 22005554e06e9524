namespace Tolvane.Game.State;

/// <summary>The five city areas.</summary>
public enum QZ_BranchId
{
    CountrySide = 1,
    CentralPark = 2,
    BrooklynFlea = 3,
    WallStreet = 4,
    TimeSquare = 5,
}
