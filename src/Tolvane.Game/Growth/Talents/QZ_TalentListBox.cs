namespace Tolvane.Game.Growth;

/// <summary>One talent of the list: a silhouette until they are hired, then the way to their post.</summary>
public sealed partial class QZ_TalentListBox : Button
{
    private const int NotOwnedText = 121;

    /// <summary>The player's record of an owned talent, else the catalogue's.</summary>
    public GameTalent? cacheTalent { get; private set; }

    public bool isActive { get; private set; }

    public void Setup_Active(GameTalent owned) => Fill(owned, isOwned: true);

    public void Setup_Inactive(GameTalent catalogue) => Fill(catalogue, isOwned: false);

    public void PressThis()
    {
        FlyToFloor();
        TheUiClick.PressEffect();
    }

    public void FlyToFloor()
    {
        if (!isActive || cacheTalent is null)
        {
            JX_ShortNoticeManager.instance?.AddNotice(NotOwnedText);
        }
        else if (TalentPosts.Confirm(cacheTalent))
        {
            TalentPosts.FlyTo(cacheTalent.floorId, panel => panel.OnClickUpgrade());
        }
        else
        {
            JX_ShortNoticeManager.instance?.AddNotice(TalentPosts.NoPostText);
            InFloor.Active = false;
        }
    }

    private void Fill(GameTalent talent, bool isOwned)
    {
        (cacheTalent, isActive) = (talent, isOwned);
        _portrait.Show(talent);
        _name.Text = QZ_TextUtils.GetTalentName(talent);
        CharImage.Tint = isOwned ? Color.White : Color.Black;
        CharImage.Alpha = isOwned ? 1 : 0.7f;
        BlackMist.Active = !isOwned;
        Fusion.Text = isOwned ? $"+{talent.fusion}" : "";
        _fusionMark.Active = isOwned && talent.fusion > 0;
        Level.Text = isOwned ? $"Lv{talent.level}" : "";
        InFloor.Active = isOwned && talent.floorId != GameTalent.NoPost;
    }
}
