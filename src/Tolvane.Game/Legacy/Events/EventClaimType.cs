namespace Tolvane.Game.Legacy;

/// <summary>What a claim in a special event is for.</summary>
public enum EventClaimType
{
    Undefined = 0,
    ProgressType = 1,
    GoalType = 2,
}
