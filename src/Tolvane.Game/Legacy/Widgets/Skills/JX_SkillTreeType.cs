namespace Tolvane.Game.Legacy;

/// <summary>The skills of the skill tree.</summary>
public enum JX_SkillTreeType
{
    Vitality = 1,
    Strength = 2,
    Recover = 3,
    Defense = 4,
    Accuracy = 5,
    Endurance = 6,
    Blacksmith = 7,
    Gold_Miner = 8,
    Agile = 9,
}
