namespace Tolvane.Game.Legacy;

/// <summary>What a computer opponent pretends to be doing.</summary>
public enum AISimulatePath
{
    Idle = 0,
    PrepareBattle = 1,
    Other = 2,
}
