namespace Tolvane.Game.Tower;

/// <summary>One floor of the displayed tower. While it has a manager, it produces coins into its sales box.</summary>
public sealed partial class QZ_InvestPanel : Node
{
    private float _speedBoost = 1;

    public GameInvest cache { get; private set; } = new();

    public GameTalent? cacheTalent { get; private set; }

    public QZ_Character? character { get => field.Live(); private set; }

    public int floorId { get; private set; }

    public int currentLocationId { get; private set; }

    /// <summary>The level of the last manager that the floor had.</summary>
    public int currentLv { get; private set; }

    /// <summary>The seconds of work in one cycle.</summary>
    public float tickTime { get; private set; } = 3;

    /// <summary>The coins of one cycle, without the skill: that is asked at each payout.</summary>
    public double internalRevenue { get; private set; }

    /// <summary>The seconds of work done in this cycle.</summary>
    public float progressValue { get; private set; }

    /// <summary>The seconds left of the pause after a cycle.</summary>
    public float coolDown { get; private set; }

    private double CycleCoins => internalRevenue * ProfitFactor;

    private double ProfitFactor => CheckSkillActive(QZ_Skill.Profit_Up) ? QZ_AutoFloor.ProfitSkillFactor : 1;

    public void Init(int pid, int currentLocationId, GameInvest detail)
    {
        (cache, floorId, this.currentLocationId) = (detail, detail.productId, currentLocationId);
        shopImage.Picture = JX_StaticImage.GetFloorSprite(cache);
        RefreshAllData(QZ_LazyUtils.GetFloorTalent(detail));
        SyncAutoFloor();
    }

    /// <summary>Sets the manager and works the cycle out anew. The cycle under way goes on.</summary>
    public void RefreshAllData(GameTalent? talent)
    {
        cacheTalent = talent;
        RefreshLang();
        RefreshUpgradeButton();
        productIcon.Picture = JX_StaticImage.GetProductSprite(cache);
        investPanel.Active = cache.level >= 0;
        wholeScreenChangeManager.Active = assignManagerButton.Active = noManager.Active = talent is null && cache.level > 0;
        upgradeButton.Active = changeManagerButton.Active = talent is not null;
        if (talent is null)
        {
            revenueBar.FillAmount = 0;
        }
        else
        {
            currentLv = talent.level;
            skillIcon.Picture = Skill_Img.Picture = JX_StaticImage.GetSkillIcon(talent.skillType);
            internalRevenue = QZ_AutoFloor.GetRevenueWithoutSkill(cache, talent);
            salesBox.RefreshCapacity(internalRevenue);
            (tickTime, _speedBoost) = (BaseTime(), QZ_StaticBuff.BuffSpeed);
        }

        setJob();
        SetupCharacter();
        refreshTimer();
    }

    public void RefreshDataOnly() => RefreshAllData(cacheTalent);

    public void RefreshLang() => productName.Text = QZ_TextUtils.GetProductName(floorId);

    public void RefreshUpgradeButton() => upgradeButton.Show(cacheTalent);

    /// <summary>Takes over the coins that the floor made while it was off screen.</summary>
    public void SyncAutoFloor()
    {
        if (QZ_AutoArea.instance?.AllFloor.GetValueOrDefault(cache.floorId) is { } model)
        {
            salesBox.AddValue(model.storedCoin);
        }
    }

    public void SaveCoinToProfile() => cache.Coin_Floor = salesBox.exist;

    /// <summary>The coins of a cycle that ends now; 0 without a manager.</summary>
    public double GetRevenue() => cacheTalent is null ? 0 : QZ_AutoFloor.GetRevenue(cache, cacheTalent);

    /// <summary>The seconds of work in a cycle; endless without a manager.</summary>
    public float BaseTime() =>
        cacheTalent is null ? float.PositiveInfinity : QZ_AutoFloor.BaseTime(currentLocationId, floorId, cacheTalent);

    public bool HasUnlocked() => currentLv > 0;

    public double GetRevenue_Internal(double @base) =>
        MathF.Pow(1.05f, currentLv) * @base * QZ_StaticBuff.PermanentProfitBuff * QZ_StaticBuff.BuffProfit;

    public double EnhanceRevenue(double inc) =>
        inc * ProfitFactor
        * (cacheTalent?.jobId == cache.careerId ? 1.2 : 1)
        * (cacheTalent?.jobId == (int)QZ_CareerId.All ? 1.1 : 1);

    protected override void OnUpdate(float deltaTime)
    {
        FollowSpeedBoost();
        if (coolDown > 0)
        {
            coolDown -= deltaTime;
        }
        else if (cacheTalent is not null)
        {
            progressValue += deltaTime * _skillScaler;
            revenueBar.FillAmount = progressValue / tickTime;
            if (progressValue >= tickTime)
            {
                FinishCycle();
            }
        }
    }

    private void FollowSpeedBoost()
    {
        if (_speedBoost != QZ_StaticBuff.BuffSpeed)
        {
            // The share of the work that is done stays, so the bar does not jump.
            var factor = _speedBoost / QZ_StaticBuff.BuffSpeed;
            (tickTime, progressValue, _speedBoost) = (tickTime * factor, progressValue * factor, QZ_StaticBuff.BuffSpeed);
        }
    }

    private void FinishCycle()
    {
        var coins = CycleCoins;
        (progressValue, coolDown) = (0, QZ_AutoFloor.Pause);
        salesBox.AddValue(coins);
        HomeTopBanner.instance?.PlaySmallCoin();
        ShowGain("+" + QZ_TextUtils.CoinDisplay(coins));
        animatedCoin.Position = character?.Position ?? default;
        _payout.Play();
    }

    private void setJob() => TheJobIcon.Picture = JX_StaticImage.GetJobIcon(QZ_StaticInvest.investMap[cache.floorId].careerId);

    private void SetupCharacter()
    {
        if (character?.characterId == cacheTalent?.talentId)
        {
            return;
        }

        character?.Destroy();
        if (cacheTalent is not null)
        {
            character = characterHolder.Add(CharacterLayouts.Manager(cacheTalent));
            character.Position = new(QZ_Character.initialX, QZ_Character.defaultY);
            if (QZ_Investment.instance?.CoreDrag is { } scroller)
            {
                character.SetButtonDrag(scroller.OnDragDelegate, scroller.OnPointerUp);
            }
        }
    }
}
