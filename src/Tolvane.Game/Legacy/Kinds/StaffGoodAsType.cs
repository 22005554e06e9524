namespace Tolvane.Game.Legacy;

/// <summary>A staff member's strong suit.</summary>
public enum StaffGoodAsType
{
    BaseDevelopment = 0,
    Combat = 1,
    Finance = 2,
    Gear = 3,
    Intel = 4,
    Research = 5,
}
