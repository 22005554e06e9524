namespace Tolvane.Game.Legacy;

/// <summary>The keys of a mission's analytics events.</summary>
public enum MissionEventType
{
    Mission = 0,
    Star = 1,
}
