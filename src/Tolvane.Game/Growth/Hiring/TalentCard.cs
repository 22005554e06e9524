namespace Tolvane.Game.Growth;

/// <summary>The card that introduces a talent who has just been drawn or bought.</summary>
public sealed partial class TalentCard : Image
{
    public int Rarity { get; private set; } = 1;

    /// <param name="fusion">What the merge raises the owned talent's fusion to; null for a new talent.</param>
    public void Show(GameTalent talent, int? fusion)
    {
        Rarity = talent.rarityRank;
        _ribbon.Picture = Theme.Raised(Theme.Rarity(Rarity), 36);
        _frame.Picture = JX_StaticImage.rankFrames[Rarity];
        character.Picture = JX_StaticImage.GetTalentSprite(talent.talentId);
        characterName.Text = QZ_TextUtils.GetTalentName(talent) + (fusion is null ? "" : $"(+{fusion})");
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Active = i < Rarity;
        }

        _job.Icon.Picture = JX_StaticImage.GetJobIcon(talent.jobId);
        _job.Text = QZ_TextUtils.GetJobName(talent);
        skillIcon.Picture = JX_StaticImage.GetSkillIcon(talent.skillType);
        skillEffect.Text = QZ_ManagerBox.SkillRating(talent);
        skillDesc.Text = QZ_ManagerBox.SkillDescription(talent);
        FusionArrow.Active = fusion is not null;
        _newMark.Active = fusion is null;
    }
}
