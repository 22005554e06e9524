namespace Tolvane.Game.Tower;

/// <summary>
/// A popup that sells levels by one, ten, a hundred or as many as the coins allow. The tower goes on earning behind it and
/// skills run out, so it keeps its offer up to date.
/// </summary>
public abstract partial class LevelUpPopup : JX_PopBase
{
    public const int MaxOption = 3;

    private const int LevelUpText = 3009;
    private const int SecondsText = 101;
    private const int HighestLevelText = 910700;
    private const int OutOfReachText = 910701;
    private const int AtHighestLevelNotice = 910702;
    private const int OutOfReachNotice = 910703;

    private bool _wasAffordable;

    /// <summary>What the button shows.</summary>
    public LevelOffer Offer { get; private set; }

    /// <summary>The levels of each option before <see cref="MaxOption"/>.</summary>
    protected static ReadOnlySpan<int> FixedCounts => [1, 10, 100];

    /// <summary>The option in force.</summary>
    protected int Option { get; private set; }

    public void OnClickExit()
    {
        Exit();
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }

    protected static string PerSecond(string amount) => $"{amount}/{GameLanguageManager.GetStringById(SecondsText)}";

    protected static string Rate(double amount, int moreDecimals) => PerSecond(CalcUtils.FormatNumberFiner(amount, moreDecimals));

    /// <summary>Works out the offer for the option in force. It runs every frame.</summary>
    protected abstract LevelOffer MakeOffer();

    /// <summary>Fills in what is particular to the popup.</summary>
    protected abstract void ShowOffer(LevelOffer offer);

    /// <summary>What one level costs from <paramref name="level"/>, at the prices in force.</summary>
    protected abstract double PriceOfOneLevel(int level);

    protected virtual string PriceText(double price) => CalcUtils.FormatNumber(price);

    /// <summary>
    /// Whether a purchase can ever reach a level. Prices only grow with the level, so a level is beyond reach when the
    /// one level that leads to it costs more than the wallet can hold.
    /// </summary>
    protected bool CanReach(int level) =>
        level <= QZ_Formula.MAX_LEVEL && PriceOfOneLevel(level - 1) <= StaticHelper.MostCoins;

    /// <summary>Takes the banner's cross and the side icon's place, until the popup closes.</summary>
    protected void TakeScreen()
    {
        TakeCross();
        QZ_ExtraIcon.instance?.CloseAll();
    }

    protected override void OnClosed() => QZ_ExtraIcon.instance?.Resume();

    protected void Select(int option)
    {
        Options.Selected = option;
        Option = option is >= 0 and <= MaxOption ? option : Option;
        Refresh();
    }

    protected void Refresh()
    {
        Offer = MakeOffer();
        _wasAffordable = Offer.IsAffordable;
        levelPower.Text = Offer.IsAtTop
            ? GameLanguageManager.GetStringById(HighestLevelText)
            : $"{GameLanguageManager.GetStringById(LevelUpText)} x{Offer.Count}";
        levelPower.Place = Offer.IsAtTop ? AtTopPlace : LevelPowerPlace;
        Price.Active = !Offer.IsAtTop;
        Price.Label.Text = Offer.IsBeyondReach ? GameLanguageManager.GetStringById(OutOfReachText) : PriceText(Offer.Price);
        levelUpButton.ShowAffordable(_wasAffordable);
        ShowOffer(Offer);
    }

    protected void RefreshIfStale()
    {
        if (MakeOffer() != Offer || Offer.IsAffordable != _wasAffordable)
        {
            Refresh();
        }
    }

    /// <summary>Brings the offer up to date, and tells the player why, if it cannot be bought.</summary>
    protected bool CheckCoins()
    {
        RefreshIfStale();
        if (!Offer.IsAffordable)
        {
            QZ_SoundUtils.PlayClick();
            if (Offer.IsAtTop || Offer.IsBeyondReach)
            {
                JX_ShortNoticeManager.instance?.AddNotice(Offer.IsAtTop ? AtHighestLevelNotice : OutOfReachNotice);
            }
            else
            {
                JX_ShortNoticeManager.NotEnoughCoin();
            }
        }

        return Offer.IsAffordable;
    }

    /// <summary>Pays milestone rewards in reputation or gems, which fly from an icon to the banner.</summary>
    protected static void PayReward(int amount, ItemType currency, Node icon)
    {
        Pop(icon, 1.5f);
        if (currency == ItemType.Rep)
        {
            StaticHelper.AddOrReduceRep(amount, notify: false);
        }
        else
        {
            StaticHelper.AddOrReduceGem(amount, notify: false);
        }

        HomeTopBanner.instance?.AddItemToHomeScreen(amount, currency, icon);
    }

    /// <summary>Shows the new level with a flourish, and asks for a save.</summary>
    /// <param name="star">The node that jumps and sparkles.</param>
    protected void FinishPurchase(Node star)
    {
        Refresh();
        Celebrate(star);
        QZ_Investment.instance?.TriggerCash(levelUpButton);
        QZ_SoundUtils.PlayNewUpgradeCoin();
        SaveDataManager.SaveUserProfile_Locally();
    }
}
