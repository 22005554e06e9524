namespace Tolvane.Game.Growth;

/// <summary>The talents page of the home screen. It sells the honorary staff for coins and points the way to the draws.</summary>
public sealed partial class QZ_Talents : Node
{
    private const int MostPanels = 10;

    public static QZ_Talents? instance { get => field.Live(); private set; }

    /// <summary>The panels made so far, by position.</summary>
    public Dictionary<int, QZ_TalentPanel> talentPanels { get; } = [];

    public void InitList()
    {
        var unhired = StaticTalentData.talentMap.Values.Where(row => TalentRoster.Owned(row.talentId) is null);
        var offers = unhired.Take(MostPanels).ToList();
        for (var position = talentPanels.Count; position < offers.Count; position++)
        {
            talentPanels[position] = table.Add(new QZ_TalentPanel());
        }

        foreach (var (position, panel) in talentPanels)
        {
            panel.Active = position < offers.Count;
            if (panel.Active)
            {
                panel.Init(offers[position]);
            }

            panel.RefreshValue();
        }

        _allHired.Active = offers.Count == 0;
        _photo.Refresh();
    }

    /// <summary>Runs after every change of the coins, so it does nothing while another page shows.</summary>
    public void RefreshAllTalent()
    {
        if (HomeTab.Instance?.nowPosId == HomePage.Talents)
        {
            foreach (var panel in talentPanels.Values)
            {
                panel.RefreshValue();
            }
        }
    }

    /// <summary>Moves a manager who has just been hired from the list into the team photo.</summary>
    internal void Welcome(int talentId)
    {
        InitList();
        _photo.Cheer(talentId);

        // The next manager has slid under the pointer.
        table.PauseTaps();
    }

    protected override void OnCreate() => instance = this;

    // A swipe shows the page before the pager has chosen it.
    protected override void OnStart()
    {
        InitList();
        this.WhenLanguageChanges(InitList);
    }

    private static void OpenDraws() => QZ_HomeButtons.instance?.OnClickHireTalent();
}
