namespace Tolvane.Game.Tower;

/// <summary>The floors and elevators that managers run. A post and its manager always name each other.</summary>
public static class Posts
{
    private const int ElevatorText = 902008;

    /// <summary>Whether a talent can take a post. Those hired for coins already hold one, though it is no floor.</summary>
    public static bool IsFree(GameTalent talent) =>
        !(talent.floorId > 0 || talent.floorId == QZ_LazyUtils.ElevatorId(0) || QZ_LazyUtils.IsElevatorId(talent.floorId));

    public static int AreaOf(int post) =>
        QZ_LazyUtils.IsElevatorId(post) ? QZ_LazyUtils.ElevatorId(0) - post : QZ_LazyUtils.AreaOfFloor(post);

    public static string NameOf(int post) => QZ_LazyUtils.IsElevatorId(post)
        ? GameLanguageManager.GetStringById(ElevatorText)
        : $"{GameLanguageManager.FLOOR_PREFIX}{QZ_LazyUtils.FloorNumber(post)} - {QZ_TextUtils.GetProductName(post)}";

    /// <summary>The tower's panel of a floor, if that floor is on display.</summary>
    public static QZ_InvestPanel? PanelOf(int floorId) =>
        QZ_Investment.instance?.listOfPanel.Find(panel => panel.floorId == floorId);

    /// <summary>Puts a free talent in charge, and frees whoever was.</summary>
    public static void Assign(int post, GameTalent talent)
    {
        Vacate(post);
        RecordOf(post).runTalentId = talent.talentId;
        talent.floorId = post;
    }

    public static void Vacate(int post)
    {
        var record = RecordOf(post);
        QZ_LazyUtils.GetFloorTalent(record)?.floorId = GameTalent.NoPost;
        (record.talent, record.runTalentId) = (null, GameInvest.NoManager);
    }

    private static GameInvest RecordOf(int post) => SaveDataManager.GetProfile().investmentMap[post];
}
