/*
 * Shows a floor's revenue, its work per cycle and up to five talents for its job. Setup stores the
 * ids and then redraws everything from the static tables and the saved profile. The popup only
 * reads; to change the manager, OpenAssign passes control to the floor's panel and closes this
 * popup.
 */
namespace Tolvane.Game.Tower;

/// <summary>Tells what a floor earns and which talents suit it.</summary>
public sealed partial class QZ_ProductDetail : JX_PopBase
{
    public static QZ_ProductDetail Instance => GetOrCreate<QZ_ProductDetail>();

    public static QZ_ProductDetail? instance => Find<QZ_ProductDetail>();

    public int currentLocationId { get; private set; }

    public int floorId { get; private set; }

    public void Setup(int currentLocationId, int floorId)
    {
        TakeCross();
        (this.currentLocationId, this.floorId) = (currentLocationId, floorId);
        // Must follow the assignment above, since the refresh reads the ids from the properties.
        InternalRefresh();
    }

    public void OpenAssign()
    {
        Log.Debug($"_floorId = {QZ_LazyUtils.FloorIdToSingleId(floorId)}");
        // The cast comes before the division, so the height is a fraction of the branch and not a
        // whole number.
        QZ_Investment.instance?.CoreDrag.SetNormalHeight((float)QZ_LazyUtils.FloorNumber(floorId) / QZ_LazyUtils.floorOfBranch);
        // A floor that isn't on display has no panel. Nothing opens then, but this popup still
        // closes.
        Posts.PanelOf(floorId)?.OnClickChangeManager();
        Exit();
    }

    public void OnClickExit()
    {
        Exit();
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }

    /// <summary>The talents that suit a job: the player's free ones, then the busy ones, then those still to be hired.</summary>
    private static IEnumerable<GameTalent> MakeSuggestList(int job) => QZ_StaticTalent.GetJobTalent(job).OrderBy(row =>
        SaveDataManager.GetProfile().allTalents.GetValueOrDefault(row.talentId) switch
        {
            { floorId: GameTalent.NoPost } => 0,
            not null => 1,
            null => 2,
        });

    private void InternalRefresh()
    {
        // The indexer throws for an id without an entry, so Setup needs a floor that investMap
        // knows.
        var job = QZ_StaticInvest.investMap[floorId].careerId;
        title.Text = Posts.NameOf(floorId);
        Log.Debug($"QZ_ProductDetail = {floorId}");
        productSalesValue.Text = CalcUtils.FormatNumber(QZ_Formula.FloorRevenue(floorId));
        // The location is passed along but doesn't affect the result. A floor at place 5 in the
        // queue needs 5000 * 2^5 = 160000.
        requiredPowerValue.Text = CalcUtils.FormatNumber(CalculateRequiredPower(currentLocationId, floorId));
        // Zip ends with the shorter side, so no more than five talents are taken. The sort is
        // stable: within the free, the busy and the unhired, the talent table's order remains.
        foreach (var (icon, talent) in favManagersIcons.Zip(MakeSuggestList(job)))
        {
            icon.Setup(talent.talentId, null);
        }

        (_job.Icon.Picture, _job.Text) = (JX_StaticImage.GetJobIcon(job), QZ_TextUtils.GetJobName(job));
        Log.Debug($"floorId ====== {floorId}");
        banner.Show(floorId);
        productIcon.Picture = JX_StaticImage.GetProductSprite_ByFloorId(floorId);
    }
}
