namespace Tolvane.Game.Tower;

/// <summary>The catalogue of the managers' skills.</summary>
[ProcessWide]
public static class QZ_StaticSkill
{
    public static readonly Dictionary<int, GameSkill> skilllMap = [];

    /// <summary>The skill time that screens show for rarity r, at index r − 1. The real time does not depend on rarity.</summary>
    public static readonly float[] rarityToSkillEffect = [20, 30, 50, 90, 120, 180];

    static QZ_StaticSkill()
    {
        AddSkill((int)QZ_Skill.Profit_Up, 20, 20);
        AddSkill((int)QZ_Skill.Speed_Up, 30, 20);
        AddSkill((int)QZ_Skill.UpgradeCost_Down, 50, 20);
        AddSkill((int)QZ_Skill.Loading_Speed_Up, 90, 20);
        AddSkill((int)QZ_Skill.Sales_Speed_Up, 120, 20);
        AddSkill(6, 180, 20);
    }

    public static void AddSkill(int _skillId, float _effectFactor, int _duration) =>
        skilllMap.Add(_skillId, new GameSkill { skillId = _skillId, skillFactor = _effectFactor, skillDuration = _duration });

    public static int GetSkillDuration(int _sid) => skilllMap.GetValueOrDefault(_sid)?.skillDuration ?? 0;

    public static int GetSkillDuration(GameTalent _gt) => GetSkillDuration(_gt.skillType);

    /// <summary>The whole seconds for which a skill runs, with the technology that lengthens it.</summary>
    public static int GetSkillDuration_Final(int _sid) =>
        (int)(QZ_Formula.GetTechFactor(QZ_HQTechId.SkillDuration) * GetSkillDuration(_sid));

    public static int GetSkillDuration_Final(GameTalent _gt) => GetSkillDuration_Final(_gt.skillType);

    public static float GetSkillEffect(int _sid) => skilllMap.GetValueOrDefault(_sid)?.skillFactor ?? 0;

    public static float GetSkillEffect(GameTalent _gt) => GetSkillEffect(_gt.skillType);
}
