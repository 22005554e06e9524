/*
 * Prices and sells levels for one GameTalent, which Setup stores and the other methods read
 * through Talent. MakeOffer makes an offer from the picked option and ShowOffer puts it on screen.
 * A click leads through CheckCoins to Buy, which takes the coins and calls upgradeChar; that pays
 * the milestone rewards, raises the level and tells the quests and the elevator or floor.
 */
namespace Tolvane.Game.Tower;

/// <summary>Sells levels for the manager of a floor or an elevator.</summary>
public sealed partial class QZ_UpgradeManager : LevelUpPopup
{
    private const float DimmedAlpha = 0.7f;

    /// <summary>
    /// Null before Setup and again after OnDestroy; reading Talent then throws.
    /// </summary>
    private GameTalent? cacheTalent;

    public static QZ_UpgradeManager Instance => GetOrCreate<QZ_UpgradeManager>();

    public static QZ_UpgradeManager SalesInstance => GetOrCreate<QZ_UpgradeManager>(SalesLayout);

    public static QZ_UpgradeManager? instance => Find<QZ_UpgradeManager>();

    public int selectLevelUpIndex => Option;

    public int levelUpPower => Offer.Count;

    public int nextMileStoneLevel => Milestone.After(Offer.Level).Level;

    private GameTalent Talent => cacheTalent ?? throw new InvalidOperationException("The popup has not been set up.");

    public static double PriceOf(GameTalent talent, int levels) => PriceOf(talent, talent.level, levels);

    /// <summary>The offer of one level, which there is none of at the highest level.</summary>
    public static LevelOffer OneLevelOf(GameTalent talent) => OfferOf(talent, 1);

    public void Setup(GameTalent talent)
    {
        TakeScreen();
        // MakeOffer and ShowOffer need the talent, so it must be in place before Refresh.
        cacheTalent = talent;
        View.Show(talent.floorId);
        positionLabel.Text = Posts.NameOf(talent.floorId);
        Refresh();
    }

    public void OnSwitchLevelUpPower(int key) => Select(key);

    public void OnClickUpgrade()
    {
        if (CheckCoins())
        {
            Buy();
        }
    }

    /// <summary>Levels up for whatever coins there are, so that the tutorial never gets stuck.</summary>
    public void OnClickUpgrade_Tutor()
    {
        // The answer is not used: a lack of coins does not stop this purchase, and only the top
        // level does, in Buy.
        CheckCoins();
        Buy();
    }

    /// <summary>Adds the levels on offer, once they have been paid for.</summary>
    public void upgradeChar()
    {
        // The offer is taken before the level changes, so the rewards and the levels added are
        // those that were paid for.
        var (talent, offer) = (Talent, Offer);
        // Milestones of one kind are paid as a single sum. Passing two of one kind and one of
        // another makes two payments, in the order of the kinds' enum values.
        var rewards = Milestone.Reached(offer.Level, offer.Count).GroupBy(milestone => milestone.Kind);
        foreach (var kind in rewards.OrderBy(kind => kind.Key))
        {
            OnReceiveMileStoneReward(kind.Sum(milestone => milestone.ManagerReward), (int)kind.Key);
        }

        QZ_DailyQuest.GoDailyProgress(QZ_DailyQuestType.UpgradeManager);
        // The level goes up before the calls below that refresh or report it.
        talent.level += offer.Count;
        QZ_MainQuestOverlay.instance?.OnUpdateManagerLevel();
        if (QZ_LazyUtils.IsElevatorId(talent.floorId))
        {
            QZ_Elevator.instance?.RefreshDataOnly(talent);
        }
        else
        {
            Posts.PanelOf(talent.floorId)?.RefreshDataOnly();
        }

        FinishPurchase(assignedManger.managerLv);
        QZ_VeyAnalyst.MaxLv(talent.level, talent.talentId);
    }

    /// <param name="_miletype">A <see cref="QZ_MileReward"/>.</param>
    public void OnReceiveMileStoneReward(int totalAdd, int _miletype) =>
        PayReward(totalAdd, CurrencyOf((QZ_MileReward)_miletype), goldIcon);

    public void refreshCost() => RefreshIfStale();

    protected override void OnUpdate(float deltaTime) => refreshCost();

    protected override void OnDestroy() => cacheTalent = null;

    protected override void OnOptionPicked(int option) => OnSwitchLevelUpPower(option);

    protected override LevelOffer MakeOffer()
    {
        var (level, rarity) = (Talent.level, Talent.rarityRank);
        // A fixed count ignores the coins, so its offer may cost more than there are; the max
        // option starts from what the coins buy. OfferOf then limits either one by the top level.
        var wanted = Option == MaxOption ? QZ_Formula.MaxLevelUp(level, rarity, QZ_LazyUtils.GetCoin()) : FixedCounts[Option];
        return OfferOf(Talent, wanted);
    }

    protected override string PriceText(double price) => QZ_TextUtils.CoinDisplay(price);

    protected override double PriceOfOneLevel(int level) => PriceOf(Talent, level, levels: 1);

    protected override void ShowOffer(LevelOffer offer)
    {
        var talent = Talent;
        var (rarity, fusion) = (talent.rarityRank, talent.fusion);
        assignedManger.FillData_Simple(talent);
        levelUpButtonGroup.Alpha = offer.IsAffordable ? 1 : DimmedAlpha;
        _halfPrice.Active = IsHalfPrice(talent);
        productionPower.Show(offer, level => QZ_Formula.CalculateProductionPower(level, rarity, talent.productionPower));
        salesPower.Show(offer, level => QZ_Formula.CalculateSalesMultipler(level, rarity, talent.salesMultipler, fusion));
        offlineIncome.Show(offer, level => QZ_Formula.OfflineMultipler(level, rarity, talent.offlineSales, fusion));

        // The track shows the reward of the next milestone alone, even when the purchase would
        // pass several and upgradeChar would pay for them all.
        var next = Milestone.After(offer.Level);
        Track.Show(offer, GameLanguageManager.GetStringById(QZ_ManagerBox.LevelText), CurrencyOf(next.Kind), next.ManagerReward, CanReach);
    }

    private static LevelOffer OfferOf(GameTalent talent, int wanted)
    {
        // The count is cut first, so that the price covers only levels that will be added.
        var count = LevelOffer.CountBelowTop(talent.level, wanted);
        return new(talent.level, count, PriceOf(talent, count));
    }

    /// <summary>
    /// The cost for the rarity is scaled by the tech factor, then halved for a talent with the
    /// skill. A cost of 1000 and a factor of 0.9 give 900, or 450 with the skill.
    /// </summary>
    private static double PriceOf(GameTalent talent, int level, int levels) =>
        QZ_Formula.CalTotalCostOfUpgrade(level, levels, talent.rarityRank)
        * QZ_Formula.GetTechFactor(QZ_HQTechId.UpgradeCost) / (IsHalfPrice(talent) ? 2 : 1);

    private static bool IsHalfPrice(GameTalent talent) =>
        QZ_LazyUtils.GetTalentSkillExist(talent, (int)QZ_Skill.UpgradeCost_Down);

    private static string Multiplier(double factor, int moreDecimals) => "x " + CalcUtils.FormatDecimalFiner(factor, moreDecimals);

    /// <summary>
    /// Each kind other than Rep is paid in gems.
    /// </summary>
    private static ItemType CurrencyOf(QZ_MileReward kind) => kind == QZ_MileReward.Rep ? ItemType.Rep : ItemType.GameGem;

    private void Buy()
    {
        // Coins are not checked here, since the tutorial buys without enough of them. At the top
        // level nothing is charged and no reward is paid.
        if (Offer.IsAtTop)
        {
            return;
        }

        StaticHelper.AddOrReduceCoin(-Offer.Price, notify: true);
        upgradeChar();
    }
}
