namespace Tolvane.Game.Growth;

/// <summary>Leads from a talent to the floor or the elevator that they run.</summary>
internal static class TalentPosts
{
    /// <summary>The notice for a talent who has no post.</summary>
    public const int NoPostText = 122;

    private const float ArrivalDelay = 0.05f;

    /// <summary>Whether the talent's post names them as its manager. A talent who wrongly claims a post is made free.</summary>
    public static bool Confirm(GameTalent talent)
    {
        if (SaveDataManager.GetProfile().investmentMap.GetValueOrDefault(talent.floorId)?.runTalentId == talent.talentId)
        {
            return true;
        }

        talent.floorId = GameTalent.NoPost;
        return false;
    }

    /// <summary>Shows a post in the tower, and opens the elevator's manager or what the caller wants of a floor.</summary>
    public static void FlyTo(int post, Action<QZ_InvestPanel> openFloor)
    {
        // Every popup goes, since one that stayed beneath would still belong to the tower that is being left.
        JX_PopBase.CloseAllPop();
        HomeTab.Instance?.goToTabById(HomePage.Tower);
        AreaChange.GoTo(Posts.AreaOf(post));

        var tower = QZ_Investment.instance;
        tower?.After(ArrivalDelay, () =>
        {
            if (QZ_LazyUtils.IsElevatorId(post))
            {
                tower.OnClickInvestFloor(post);
            }
            else if (Posts.PanelOf(post) is { } panel)
            {
                tower.CoreDrag.SetNormalHeight(QZ_LazyUtils.FloorNumber(post) / (float)QZ_LazyUtils.floorOfBranch);
                openFloor(panel);
            }
        });
    }
}
