namespace Tolvane.Game.Legacy;

/// <summary>A warrior's main skills.</summary>
public enum MainSkillType
{
    None = 0,
    HP_UP = 1,
    ATK_UP = 2,
}
