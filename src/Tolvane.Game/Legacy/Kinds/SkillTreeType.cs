namespace Tolvane.Game.Legacy;

/// <summary>The branches of the skill tree.</summary>
public enum SkillTreeType
{
    Attack,
    Defence,
    Support,
}
