namespace Tolvane.Game.Legacy;

/// <summary>How a battle ended.</summary>
public enum BattleResult
{
    None,
    Win,
    Lose,
    Draw,
}
