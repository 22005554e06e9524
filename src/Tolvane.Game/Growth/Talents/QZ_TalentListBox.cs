/*
 * Shows a talent as owned or not owned and handles the press on it. Setup_Active and
 * Setup_Inactive both run Fill and then goActive or goInactive; since boxes are reused, each of
 * these two sets the mist, tint and opacity that the other may have left. A press runs through
 * PressThis to FlyToFloor, which decides by the isActive and cacheTalent that Fill stored.
 */
namespace Tolvane.Game.Growth;

/// <summary>One talent of the list: a silhouette until they are hired, then the way to their post.</summary>
public sealed partial class QZ_TalentListBox : Button
{
    private const int NotOwnedText = 121;
    private const float SilhouetteOpacity = 0.7f;

    /// <summary>The player's record of an owned talent, else the catalogue's.</summary>
    public GameTalent? cacheTalent { get; private set; }

    public bool isActive { get; private set; }

    public void Setup_Active(GameTalent owned)
    {
        Fill(owned, isOwned: true);
        goActive();
    }

    public void Setup_Inactive(GameTalent catalogue)
    {
        Fill(catalogue, isOwned: false);
        goInactive();
    }

    public void PressThis()
    {
        FlyToFloor();
        TheUiClick.PressEffect();
    }

    public void FlyToFloor()
    {
        // The catalogue's record is turned away here, so Confirm, which may overwrite floorId,
        // gets the player's own.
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
            // Confirm has just set floorId to NoPost, so the mark comes down to match without
            // another setup.
            InFloor.Active = false;
        }
    }

    private void Fill(GameTalent talent, bool isOwned)
    {
        (cacheTalent, isActive) = (talent, isOwned);
        _portrait.Show(talent);
        _name.Text = QZ_TextUtils.GetTalentName(talent);
        (Fusion.Text, Level.Text) = ($"+{talent.fusion}", $"Lv{talent.level}");
        _fusionMark.Active = talent.fusion > 0;
        InFloor.Active = talent.floorId != GameTalent.NoPost;
    }

    private void goActive() => (BlackMist.Active, CharImage.Tint, CharImage.Alpha) = (false, Color.White, 1);

    private void goInactive()
    {
        (BlackMist.Active, CharImage.Tint, CharImage.Alpha) = (true, Color.Black, SilhouetteOpacity);
        // Has to follow Fill, which has just written texts such as "+2" and "Lv1" and may have lit
        // both marks.
        Fusion.Text = Level.Text = "";
        InFloor.Active = _fusionMark.Active = false;
    }
}
