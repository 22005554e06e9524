/*
 * Runs one product line on top of a GameInvest record. Init binds the record, and
 * RefreshExpCostAndRevenue derives the level, revenue, prices and cycle time from it. The record
 * owns the level and currentLv is a copy, so a change to cache.level counts here only after a
 * refresh. OnUpdate advances a cycle while a tap or hasAutoRun drives it, then pays
 * internalRevenue, the figure of the last refresh. Upgrading and unlocking both end in Pay, which
 * takes the coins and refreshes.
 */
namespace Tolvane.Game.Legacy;

/// <summary>An earlier design of a tower floor: one product line that pays by the cycle, on a tap or by itself.</summary>
public sealed partial class QZ_InvestFloor : Image
{
    private const int ProductNames = 1000;
    private const int LevelUpText = 1503;
    private const int LargestFixedRate = 100;
    private const int MostLevelsAtOnce = 9999;

    private double internalRevenue;
    private float progressValue;
    private bool isTrigger;

    public GameInvest? cache { get; private set; }
    public int productId { get; private set; }
    public int currentLv { get; private set; }
    public int nextMileStone { get; private set; }

    /// <summary>The levels that one upgrade buys.</summary>
    public int upgradeRate { get; private set; } = 1;

    /// <summary>The seconds that one cycle takes.</summary>
    public float tickTime { get; private set; } = 3;

    public void Init(int pid, GameInvest detail)
    {
        (cache, productId, currentLv) = (detail, pid, detail.level);
        // Product names are consecutive strings, so product 3 reads string 1003.
        productName.Text = GameLanguageManager.GetStringById(ProductNames + pid);
        // At speed 0 the parcel's position is left to Seek in OnUpdate, which ties it to the
        // progress of the cycle.
        productLineAnimation.Speed = 0;
        ShowPanel();
        RefreshExpCostAndRevenue();
    }

    public bool HasUnlocked() => currentLv > 0;

    /// <summary>
    /// The order matters. GetRevenue also applies the talents that GetUpgradeCost and BaseTime
    /// read, and CurrentMileStone sets speedPowerFromLevel before BaseTime divides by it. At level
    /// 60 the milestones 30 and 50 are passed, so the next is 100, the bar stands at 0.6 and the
    /// speed power of 1 halves the time.
    /// </summary>
    public void RefreshExpCostAndRevenue()
    {
        currentLv = cache?.level ?? 0;
        gradeLabel.Text = $"{currentLv}";
        internalRevenue = GetRevenue();
        revenueLabel.Text = QZ_TextUtils.CoinDisplay(internalRevenue);
        RefreshUpgradeButton();
        nextMileStone = CurrentMileStone(out _, out speedPowerFromLevel);
        expBar.FillAmount = (float)currentLv / nextMileStone;
        tickTime = BaseTime();
    }

    public void RefreshUpgradeButton()
    {
        if (!HasUnlocked())
        {
            ShowPrice(unlockButton, costOfUnlock, GetUpgradeCost(1), costOfUnlock, unlockColor);
            return;
        }

        var pricedLevels = upgradeRate = QZ_Investment.instance?.LevelUpRate ?? 1;
        // A rate above 100 stands for as many levels as the coins allow. The count stops at the
        // first price that is not below the player's coins, and Math.Max keeps the result at 1 or
        // more when not even one level is affordable.
        if (upgradeRate > LargestFixedRate)
        {
            var coins = QZ_LazyUtils.GetCoin();
            var affordable = Enumerable.Range(1, MostLevelsAtOnce).TakeWhile(levels => GetUpgradeCost(levels) < coins).Count();
            (pricedLevels, upgradeRate) = (Math.Max(1, affordable), Math.Max(1, affordable - 1));
        }

        upgradeLabel.Text = $"{GameLanguageManager.GetStringById(LevelUpText)}x{upgradeRate}";
        ShowPrice(clickButton, investCost, GetUpgradeCost(pricedLevels), upgradeLabel, Theme.Gold.Light);
    }

    public void ClickProduct() => isTrigger = true;

    public void ClickInvest()
    {
        var price = GetUpgradeCost(upgradeRate);
        if (cache is not null && QZ_LazyUtils.GetCoin() > price)
        {
            // The record must change before Pay, whose refresh reads the new level from it.
            cache.level += upgradeRate;
            Pay(price);
            QZ_Investment.instance?.TriggerCash(clickButton);
        }
    }

    public void OnUnlockNewBuilidng()
    {
        // The price is taken while currentLv is still 0, as it grows with the level: product 1
        // costs 100 here without talents.
        var price = GetUpgradeCost(1);
        if (cache is { level: <= 0 } && price <= QZ_LazyUtils.GetCoin())
        {
            // currentLv is set along with the record because ShowPanel, through HasUnlocked, reads
            // it before Pay refreshes.
            currentLv = cache.level = 1;
            ShowPanel();
            Pay(price);
            productLineAnimation.Enabled = false;
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        // The check on tickTime also guards the division by it below.
        if (!HasUnlocked() || tickTime <= 0 || !(hasAutoRun || isTrigger))
        {
            return;
        }

        progressValue += deltaTime;
        productLineAnimation.Play(LineClip);
        // Time beyond the end is dropped, so a frame pays for one cycle at most: 3.2 seconds of a
        // 3 second cycle restart from 0. Clearing isTrigger means that a line without auto-run
        // waits for another tap.
        if (progressValue >= tickTime)
        {
            (revenueBar.FillAmount, isTrigger, progressValue) = (1, false, 0);
            StaticHelper.AddOrReduceCoin(internalRevenue, notify: true);
        }
        else
        {
            productLineAnimation.Enabled = true;
            revenueBar.FillAmount = progressValue / tickTime;
            productLineAnimation.Seek(revenueBar.FillAmount);
        }
    }

    private static void ShowPrice(ThemeButton button, Label priceLabel, double price, Label lit, Color litColor)
    {
        priceLabel.Text = QZ_TextUtils.CoinDisplay(price);
        (button.Swatch, lit.Color) = price > QZ_LazyUtils.GetCoin() ? (offButton, Color.White) : (onButton, litColor);
    }

    private void ShowPanel() => (lockedPanel.Active, investPanel.Active) = (!HasUnlocked(), HasUnlocked());

    private void Pay(double price)
    {
        // Coins go first, since the refresh colours the buttons by what is left.
        StaticHelper.AddOrReduceCoin(-price, notify: true);
        RefreshExpCostAndRevenue();
    }
}
