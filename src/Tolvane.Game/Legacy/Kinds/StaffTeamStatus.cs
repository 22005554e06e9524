namespace Tolvane.Game.Legacy;

/// <summary>What a staff team is doing.</summary>
public enum StaffTeamStatus
{
    Idle,
    Preparing,
    Travelling,
    Working,
    Returning,
    Resting,
    Finished,
    Locked,
}
