namespace Tolvane.Game.Legacy;

/// <summary>How hard a mission is.</summary>
public enum Difficulty
{
    Easy,
    Normal,
    Hard,
}
