namespace Tolvane.Game.Tower;

/// <summary>The tower of the displayed area, rebuilt from the profile whenever that area changes.</summary>
public sealed partial class QZ_Investment : Node
{
    public const int MAX_FLOOR = QZ_LazyUtils.floorOfBranch;

    private const int MaxText = 1502;
    private const float BannerDelay = 0.1f;

    private bool _isBuilt;

    public static QZ_Investment? instance { get => field.Live(); private set; }

    /// <summary>How many levels are bought at once; <see cref="QZ_Formula.MAX_LEVEL"/> stands for as many as possible.</summary>
    public int LevelUpRate { get; private set; } = 1;

    /// <summary>Floor n is at index n − 1.</summary>
    public List<QZ_InvestPanel> listOfPanel { get; } = [];

    /// <summary>The area that the tower was last built for.</summary>
    public int currentLocationId { get; private set; } = QZ_LazyUtils.FirstArea;

    public static void TriggerCashS(Node target) => PlayAt(QZ_OverlayParticle.instance?.cashParticle, target);

    public void TriggerCash(Node target) => TriggerCashS(target);

    public void RefreshTower()
    {
        // A tower takes its coins from the models, which know nothing of what the one it replaces has earned.
        if (_isBuilt && currentLocationId == QZ_MallArea.currentLocation)
        {
            SaveAllCoin();
            QZ_AutoArea.instance?.setRoom();
        }

        currentLocationId = QZ_MallArea.currentLocation;
        InitInternal();
    }

    public void InitInternal()
    {
        RemoveTower();
        foreach (var record in QZ_LazyUtils.GetFloorList(currentLocationId).Values)
        {
            AddFloorPanel(record, _haveTicket: false);
        }

        _isBuilt = true;
        RefreshAllInvestment();
        elevator.Setup();
        QZ_MainQuestOverlay.instance?.Setup();
        QZ_DailyQuest.CheckQuestProgress();
        Every(nameof(RefreshTimer), 1, RefreshTimer);
    }

    public void RemoveTower()
    {
        _isBuilt = false;
        elevator.CancelWork();
        floorParent.DestroyChildren();
        listOfPanel.Clear();
        lockedFloor.Active = false;
        _shell.Show(currentLocationId, floorsInUse: 0);
    }

    public void RefreshAllInvestment()
    {
        if (_isBuilt)
        {
            listOfPanel.ForEach(panel => panel.RefreshDataOnly());
            RefreshLockedFloor();
        }
    }

    /// <summary>Shows the levels, and what the coins can buy. Every sale calls it.</summary>
    public void RefreshAllUpgradeButton()
    {
        if (_isBuilt)
        {
            listOfPanel.ForEach(static panel => panel.RefreshUpgradeButton());
            elevator.setSalesLv();
            elevator.RefreshStorageDis();
            RefreshUnlockButtons();
        }
    }

    /// <summary>Opens a floor's assignment or, for any elevator id, the level-up of the displayed elevator's manager.</summary>
    public void OnClickInvestFloor(int floorId)
    {
        if (floorId > QZ_LazyUtils.ElevatorId(area: 0))
        {
            listOfPanel.ElementAtOrDefault(QZ_LazyUtils.FloorNumber(floorId) - 1)?.OnClickChangeManager();
        }
        else if (elevator.cacheTalent is { } manager)
        {
            QZ_UpgradeManager.SalesInstance.Setup(manager);
            QZ_UpgradeManager.SalesInstance.Show();
            QZ_SoundUtils.PlayClickAndOpenMenu();
        }
    }

    public void ClickUpgradeRate()
    {
        LevelUpRate = LevelUpRate switch
        {
            < 10 => 10,
            < 100 => 100,
            100 => QZ_Formula.MAX_LEVEL,
            _ => 1,
        };
        upgradeRateLabel.Text = LevelUpRate == QZ_Formula.MAX_LEVEL
            ? "x" + GameLanguageManager.GetStringById(MaxText)
            : $"x{LevelUpRate}";
        RefreshAllUpgradeButton();
    }

    /// <summary>Writes the coins in the sales boxes, the car and the warehouse into their records.</summary>
    public void SaveAllCoin()
    {
        listOfPanel.ForEach(panel => panel.SaveCoinToProfile());
        elevator.SaveCoinToProfile();
    }

    public void RefreshTimer()
    {
        listOfPanel.ForEach(static panel => panel.RefreshTimer_Simple());

        // Gems, skills and technologies change what is affordable without a sale.
        RefreshAllUpgradeButton();
    }

    public void OnRefreshLanguage()
    {
        listOfPanel.ForEach(panel => panel.RefreshLang());
        if (lockedFloor.Active)
        {
            companyName.Text = QZ_TextUtils.GetProductName(NextFloorId);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        After(BannerDelay, () => HomeTopBanner.instance?.InitTopBanner());
        this.WhenLanguageChanges(OnRefreshLanguage);
    }

    private static void PlayAt(Particles? effect, Node target)
    {
        if (effect is not null)
        {
            effect.WorldPosition = target.WorldBounds.Center;
            effect.Active = true;
            effect.Play();
        }
    }

    private void AddFloorPanel(GameInvest invest, bool _haveTicket)
    {
        var panel = floorParent.Add(floorRef(TowerPlan.Storey(QZ_LazyUtils.FloorNumber(invest.floorId))));
        panel.Init(invest.productId, currentLocationId, invest);
        listOfPanel.Add(panel);
        if (_haveTicket)
        {
            StaticHelper.AddOrReduceTalentTicket(1, notify: false);
            HomeTopBanner.instance?.AddItemToHomeScreen(1, ItemType.TalentTicket, panel, forceOne: true);
        }
    }
}
