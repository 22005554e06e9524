/*
 * Fills the popup for one skill and level. Init finds the picture, name and description by the
 * skill's id, and puts the bonus from MakeDesc where the description has its VALUE mark.
 */
namespace Tolvane.Game.Legacy;

/// <summary>Presents a newly learnt skill and what it gives.</summary>
public sealed partial class JX_PopupSkillAcquire : JX_PopBase
{
    private const int SkillDescriptions = 2120;

    public static JX_PopupSkillAcquire Instance => GetOrCreate<JX_PopupSkillAcquire>();

    /// <summary>
    /// The bonus is a fixed step times the level: Defense at level 4 gives +100, Blacksmith at
    /// level 4 gives +12%. An unlisted type gives an empty text.
    /// </summary>
    public static string MakeDesc(JX_SkillTreeType skillType, int level) => skillType switch
    {
        JX_SkillTreeType.Vitality or JX_SkillTreeType.Endurance => $"+{100 * level}",
        JX_SkillTreeType.Strength => $"+{30 * level}",
        JX_SkillTreeType.Recover => $"+{50 * level}",
        JX_SkillTreeType.Defense => $"+{25 * level}",
        JX_SkillTreeType.Accuracy or JX_SkillTreeType.Gold_Miner => $"+{10 * level}%",
        JX_SkillTreeType.Blacksmith => $"+{3 * level}%",
        JX_SkillTreeType.Agile => $"+{level}%",
        _ => "",
    };

    public JX_PopupSkillAcquire Init(JX_SkillTreeType skillType, int level)
    {
        var id = (int)skillType;
        // Ids start at 1 and the list at 0, so Recover, 3, takes entry 2.
        skillIcon.Picture = JX_StaticImage.Entry(skillSprites, id - 1);
        skillName.Text = GameLanguageManager.GetStringById(JX_SkillTreeBox.SkillNames + id);
        desc.Text = GameLanguageManager.GetStringById(SkillDescriptions + id)
            .Replace("<VALUE>", MakeDesc(skillType, level), StringComparison.Ordinal);
        return this;
    }
}
