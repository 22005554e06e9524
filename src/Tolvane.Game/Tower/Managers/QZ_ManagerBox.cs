/*
 * Fills a manager's card from a talent and passes its clicks on. FillData_Simple stores the talent
 * and writes portrait, name, level and fusion; FillData adds skill, power and job. The job tick is
 * a separate step, since it depends on a floor the card doesn't know, and it has to follow the
 * filling. The card changes no game data itself: its button hands the stored talent to
 * assignCallback.
 */
using System.Globalization;

namespace Tolvane.Game.Tower;

/// <summary>A manager's card: a row of the assignment list, or the nameplate of the level-up popup.</summary>
public sealed partial class QZ_ManagerBox : Image
{
    public const int LevelText = 2154;

    private const int PowerText = 1602;
    /// <summary>
    /// The text with this very id is the rating sentence with its &lt;TIME&gt; mark. Descriptions
    /// follow it by skill type, so type 3 reads text 1803.
    /// </summary>
    private const int SkillTexts = 1800;
    private const int ExpertiseText = 2158;

    public GameTalent? cacheTalent { get; private set; }

    public Action<GameTalent>? assignCallback { get; set; }

    /// <summary>A manager's level with the word before it, as the cards and the floors show it.</summary>
    public static string LevelTag(int level) => $"{GameLanguageManager.GetStringById(LevelText)}{level}";

    public static string SkillDescription(GameTalent talent) => GameLanguageManager.GetStringById(SkillTexts + talent.skillType);

    /// <summary>
    /// The table starts at rank 1, so rank 3 reads index 2, and ranks 0 and 1 both read index 0. A
    /// rank beyond the table throws.
    /// </summary>
    public static string SkillRating(GameTalent talent)
    {
        // A manager hired for coins has no stars.
        var rating = QZ_StaticSkill.rarityToSkillEffect[Math.Max(1, talent.rarityRank) - 1];
        return Filled(SkillTexts, "<TIME>", rating.ToString(CultureInfo.InvariantCulture));
    }

    public void FillData(GameTalent talent)
    {
        FillData_Simple(talent);

        var power = QZ_Formula.CalculateProductionPower(talent.level, talent.rarityRank, talent.productionPower);
        skillIcon.Picture = JX_StaticImage.GetSkillIcon(talent.skillType);
        skillEffectTime.Text = SkillRating(talent);
        skillDesc.Text = SkillDescription(talent);
        productPower.Text = Filled(PowerText, "<POWER>", CalcUtils.FormatNumber(power));
        Job_Icon.Picture = JX_StaticImage.GetJobIcon(talent.jobId);
        // Clears the tick of the talent shown before, because rows are reused.
        Job_Tick.Active = false;
    }

    public void FillData_Simple(GameTalent talent)
    {
        cacheTalent = talent;
        managerIcon.Show(talent);
        managerName.Text = QZ_TextUtils.GetTalentName(talent.talentId);
        managerLv.Text = LevelTag(talent.level);
        // Zero fusion gives an empty text and not "+0".
        FusionValue.Text = talent.fusion > 0 ? $"+{talent.fusion}" : "";
    }

    /// <summary>
    /// A post without an entry in the floor table leaves the tick off.
    /// </summary>
    public void SetJobTickFID(int floorId)
    {
        Job_Tick.Active = false;
        if (QZ_StaticInvest.investMap.TryGetValue(floorId, out var floor))
        {
            SetJobTick(floor.careerId);
        }
    }

    /// <summary>
    /// Ticks when the talent's job equals the wanted one or is the job that counts for all. A card
    /// without a talent gets no tick.
    /// </summary>
    public void SetJobTick(int jobId) =>
        Job_Tick.Active = cacheTalent is { jobId: var job } && (job == jobId || job == (int)QZ_CareerId.All);

    /// <summary>
    /// Does nothing until the card has been filled, or when nobody has set a callback.
    /// </summary>
    public void AssignClick()
    {
        if (cacheTalent is not null)
        {
            assignCallback?.Invoke(cacheTalent);
        }
    }

    public void OnClickJobIcon()
    {
        if (cacheTalent is not null)
        {
            var title = GameLanguageManager.GetStringById(ExpertiseText);
            JX_TopNoticeManager.instance?.AddNotice(title, QZ_TextUtils.GetJobName(cacheTalent));
        }
    }

    /// <summary>
    /// Drops the references, so a click that still arrives finds no talent and ends quietly.
    /// </summary>
    protected override void OnDestroy() => (cacheTalent, assignCallback) = (null, null);

    private static string Filled(int textId, string placeholder, string value) =>
        GameLanguageManager.GetStringById(textId).Replace(placeholder, value, StringComparison.Ordinal);
}
