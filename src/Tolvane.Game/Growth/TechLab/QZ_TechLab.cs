/*
 * Keeps one row for each value of QZ_HQTechId and handles the reset of them all. Setup and Refresh
 * go through makeList, which creates the rows at first and refills them later, and then update the
 * header's office part. Changes of reputation reach the rows through the subscription made in
 * OnCreate. OnClickReset plays the video, and its callback clears the levels, refunds them, saves
 * and redraws.
 */
namespace Tolvane.Game.Growth;

/// <summary>Sells the company's technologies for reputation, and buys them all back for a video.</summary>
public sealed partial class QZ_TechLab : Node
{
    private const int LastRankWithOfficeButton = 9;
    private const float RewindDelay = 0.1f;

    private static readonly QZ_HQTechId[] Technologies = Enum.GetValues<QZ_HQTechId>();

    private static readonly RewardVideo ResetVideo =
        new(QZ_AnaEvent.ADV_ResetSkill, QZ_AnaEvent.ADV_OK_ResetSkill, QZ_AnaEvent.ADV_FAIL_ResetSkill);

    public static QZ_TechLab? instance { get => field.Live(); private set; }

    public List<QZ_TechBox> techList { get; } = [];

    /// <summary>A flat price by level, which the rows do not use.</summary>
    public static double CalTechUpgradeCost(int _techId, int _level) => _level * 1000.0;

    public void Setup()
    {
        Refresh();
        After(RewindDelay, () =>
        {
            TechBox.NormalizedPosition = 1;
            TechBox.StopMovement();
        });
    }

    public void Refresh()
    {
        makeList();
        _header.SetupOffice();
    }

    public void makeList()
    {
        foreach (var (index, technology) in Technologies.Index())
        {
            // The enum's values come in a fixed order, so each row keeps its technology from one
            // call to the next.
            if (index == techList.Count)
            {
                techList.Add(TechBox.Content.Add(new QZ_TechBox()));
            }

            techList[index].Setup((int)technology);
        }
    }

    public void setInfo()
    {
        _header.SetupOffice();
        UpgradeBtn.Active = OfficeRank.Current <= LastRankWithOfficeButton;
    }

    public void OnClickUpgradeOffice() => _header.OnClickUpgrade();

    public void OnClickReset() => ResetVideo.Play(() =>
    {
        resetAllSkill();
        SaveDataManager.SaveUserProfile_Locally();
        // Goes through instance, so the redraw is skipped if it is null by the time the callback
        // runs.
        instance?.Refresh();
    });

    public void resetAllSkill()
    {
        double refund = 0;
        foreach (var technology in Technologies)
        {
            // Adds up what the rows charged: level 3 gives back 100 + 150 + 200 = 450. Range
            // throws on a negative count, hence Max. The level has to be read before the next line
            // clears it.
            refund += Enumerable.Range(0, Math.Max(0, QZ_LazyUtils.GetTechLv(technology))).Sum(QZ_TechBox.PriceAt);
            QZ_LazyUtils.SetTechLv(technology, 0);
        }

        if (refund > 0)
        {
            // A refund above int.MaxValue is capped there and does not wrap round.
            StaticHelper.AddOrReduceRep(int.CreateSaturating(refund), notify: true);
            HomeTopBanner.instance?.AddItemToHomeScreen(refund, ItemType.Rep, ResetBtn);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Calls setRedDot and not Setup, so a change of reputation leaves the texts and a running
        // flash alone.
        Subscribe(StaticHelper.subscribeRep, _ => techList.ForEach(row => row.setRedDot()));
    }
}
