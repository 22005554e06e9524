namespace Tolvane.Game.Growth;

// A trade lives only in memory, so whatever ends its screen first settles it at the last price.
public sealed partial class QZ_StockExchange
{
    private const int ClosedTitleText = 1522;
    private const int ClosedText = 1523;
    private const int TargetHitText = 905010;
    private const int StakeLostText = 905011;
    private const int TimeUpText = 905012;
    private const float TickSeconds = 1;

    /// <summary>The copy on which a trade is open, if there is one. The home screen is locked meanwhile.</summary>
    public static QZ_StockExchange? Trading { get => field.Live(); private set; }

    public bool startTrade => Trading == this;

    public float tradePrice { get; private set; }

    /// <summary>+1 for a buy, −1 for a sell.</summary>
    public int buyOrSell { get; private set; } = 1;

    public double betTotal { get; private set; }

    public double currentPnl { get; private set; }

    /// <summary>The seconds to the next price; what is left of them carries over to the next trade.</summary>
    public float nextTick { get; private set; } = TickSeconds;

    private bool HasLostStake => currentPnl + betTotal <= 0;

    private bool HasWonStake => currentPnl >= betTotal;

    /// <param name="_buyOrSell"><see cref="TradeRules.Buy"/> or <see cref="TradeRules.Sell"/>.</param>
    public void OnConfirmTrade(string tradeLabel, double betVol, int _buyOrSell, float tradePrx)
    {
        if (Trading is not null)
        {
            return;
        }

        SetTrading(true);

        // The wallet stops at 0, and a stake that it never gave must not be paid back.
        betTotal = Math.Min(betVol, SaveDataManager.GetProfile().userCoin);
        (tradePrice, buyOrSell, currentPnl) = (tradePrx, _buyOrSell == TradeRules.Buy ? 1 : -1, 0);
        StaticHelper.TakeStake(betTotal);
        (tradePriceLabel.Text, totalBetLabel.Text, pnLLabel.Text) = (tradeLabel, CalcUtils.FormatNumber(betTotal), "0");
        _board.ShowTrade(new(chartFeed.numberOfTick, tradePrice), buyOrSell);
        stockTimer.StartTime(OnCloseTransaction, TradeRules.Seconds);
        ShowTimeLeft();
    }

    public void OnCloseTransaction()
    {
        if (!startTrade)
        {
            return;
        }

        SetTrading(false);
        StaticHelper.EndStake();
        stockTimer.StopWatch();
        PayOut();
        ClearTradeLabels();

        // The last tick may overshoot, but no more than the stake is ever lost.
        var outcome = Math.Max(currentPnl, -betTotal);
        var isGain = outcome >= 0;
        var result = (isGain ? "<color=green>+" : "<color=red>") + StockLooks.Signed(outcome) + "</color>";
        _board.ShowResult(HasLostStake ? StakeLostText : HasWonStake ? TargetHitText : TimeUpText, result, isGain);
        JX_TopNoticeManager.instance?.AddNotice(
            GameLanguageManager.GetStringById(ClosedTitleText),
            GameLanguageManager.GetStringById(ClosedText).Replace("<NUMBER>", result, StringComparison.Ordinal));
    }

    protected override void OnQuit()
    {
        if (startTrade)
        {
            OnCloseTransaction();

            // The profile may already have been written for the last time, without the stake.
            SaveDataManager.SaveNow();
        }
    }

    private void RunTrade(float deltaTime)
    {
        ShowTimeLeft();
        nextTick -= deltaTime;
        if (nextTick > 0)
        {
            return;
        }

        nextTick = TickSeconds;
        chartFeed.RunNextTick();
        RefreshLastPrice();
        currentPnl = TradeRules.ProfitOf(betTotal, buyOrSell, tradePrice, chartFeed.lastPrice);
        pnLLabel.Text = StockLooks.Signed(currentPnl);
        pnLLabel.Color = _board.LineColor = ColorOf(currentPnl);
        _profitPunch.currentScale = ProfitPunch;
        SoundHandler.Play(SoundNames.Tick);
        if (HasLostStake || HasWonStake)
        {
            OnCloseTransaction();
        }
    }

    private void PayOut()
    {
        var payout = currentPnl + betTotal;
        if (currentPnl >= 0)
        {
            WalletRoom.Pay(payout, fly: true, pnLLabel);
            QZ_SoundUtils.PlayUpgradeCoin();
        }
        else if (payout > 0)
        {
            StaticHelper.AddOrReduceCoin(payout, notify: true);
        }

        // An autosave during the trade has written the stake as spent.
        SaveDataManager.SaveUserProfile_Locally();
    }

    private void SetTrading(bool isOpen)
    {
        Trading = isOpen ? this : null;

        // The pages lie inside the pager, so it is locked and not hidden.
        ScrollRectEx.instance?.TakesPointer = !isOpen;
        HomeTab.Instance?.rayCaster = !isOpen;
        HomeTab.Instance?.animations.Play(isOpen ? HomeTab.MoveOutClip : HomeTab.ResumeClip);
        animations.Play(isOpen ? TimeStartClip : TimeStopClip);
        buyButton.Active = sellButton.Active = !isOpen;
        foreach (var choice in stockChoices)
        {
            choice.Interactable = !isOpen;
        }
    }
}
