namespace Tolvane.Game.Growth;

/// <summary>A round portrait that leads to where its talent works, or to manager assignment when they are free.</summary>
public sealed partial class QZ_CEOIcon : Button
{
    public int talent { get; private set; }

    /// <summary>False for a talent whom the player does not own, and for a director.</summary>
    public bool hasHired { get; private set; } = true;

    /// <summary>Kept for the popup that gave it. A press never runs it, so no director can be seated yet.</summary>
    public Action<int>? onClick { get; private set; }

    public void Setup(int talent_id, Action<int>? _click)
    {
        (talent, onClick) = (talent_id, _click);
        var isDirector = SaveDataManager.GetProfile().selectedTalents.ContainsValue(talent);
        var hired = isDirector ? null : TalentRoster.Owned(talent);
        hasHired = hired is not null;
        ShowFace(JX_StaticImage.GetTalentSprite(talent), QZ_StaticTalent.talentMap.GetValueOrDefault(talent)?.rarityRank ?? 0);
        Tick.Active = hired is not null && hired.floorId == QZ_ProductDetail.instance?.floorId;
        TheWheel.Active = hired is { floorId: not GameTalent.NoPost } && !Tick.Active;
    }

    public void OnClickIcon() => FlyToTalent();

    public void PostRunOnClick() => FlyToTalent();

    public void FlyToTalent()
    {
        if (TalentRoster.Owned(talent) is not { } owned)
        {
            return;
        }

        var claimedPost = owned.floorId != GameTalent.NoPost;
        if (TalentPosts.Confirm(owned))
        {
            TalentPosts.FlyTo(owned.floorId, panel => panel.OnClickChangeManager());
            return;
        }

        // Outside a floor's details there is no floor to assign the talent to.
        var details = QZ_ProductDetail.instance is { IsOpen: true } open ? open : null;
        if (claimedPost || details is null)
        {
            JX_ShortNoticeManager.instance?.AddNotice(TalentPosts.NoPostText);
        }

        TheWheel.Active = Tick.Active = false;
        details?.OpenAssign();
    }

    protected override void OnDestroy() => onClick = null;
}
