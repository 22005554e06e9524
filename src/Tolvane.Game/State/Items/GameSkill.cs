namespace Tolvane.Game.DataObject;

/// <summary>One row of the skill catalogue.</summary>
public class GameSkill : AbstractContent
{
    public int skillId;
    public float skillFactor;

    /// <summary>In seconds.</summary>
    public int skillDuration;
}
