namespace Tolvane.Game.Legacy;

/// <summary>The facilities of a player's base.</summary>
public enum FacilityType
{
    None,
    Forge,
    Laboratory,
    Storeroom,
}
