namespace Tolvane.Game.Growth;

/// <summary>Pays what the company earned while the player was away: as it is, or five times over.</summary>
public sealed partial class QZ_OfflineBonus : JX_PopBase
{
    private const int Multiplier = 5;
    private const int GemPrice = 10;
    private const int TimeAwayText = 2143;

    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(300);

    /// <summary>The longest time away that a bonus pays for.</summary>
    public static readonly TimeSpan LongestPaid = TimeSpan.FromDays(1);

    private static readonly RewardVideo Video =
        new(QZ_AnaEvent.ADV_DoubleOffline, QZ_AnaEvent.ADV_OK_DoubleOffline, QZ_AnaEvent.ADV_FAIL_DoubleOffline);

    private double _offered;

    public static QZ_OfflineBonus? instance => Find<QZ_OfflineBonus>();

    public static QZ_OfflineBonus Instance => GetOrCreate<QZ_OfflineBonus>();

    /// <summary>The coins that collecting pays as they are; a video or gems pay five times as much.</summary>
    public double Offered => Payout(1);

    public static bool CheckNull() => instance is null;

    public static void CheckOfflineOpen()
    {
        if (!TimeAway.IsTracked)
        {
            return;
        }

        // An open offer grows with a further absence. One that is still closing has been paid, and opens anew.
        var isOpen = instance is { IsOpen: true };
        if ((isOpen ? TimeAway.New : TimeAway.Total) <= ShortestAbsence || QZ_Tutor.instance is not null)
        {
            TimeAway.Dismiss();
            return;
        }

        Instance.Setup();
        if (!isOpen)
        {
            Instance.Show();
            QZ_SoundUtils.PlayOpenMenu();
        }
    }

    public void Setup()
    {
        QZ_OverlayParticle.instance?.cashWaterflow.Active = true;
        QZ_OverlayParticle.instance?.cashWaterflow.Play();
        GetOfflineRevenue();
    }

    /// <summary>Works out the coins on offer and shows them. They then stay the same until they are collected.</summary>
    public double GetOfflineRevenue()
    {
        var away = TimeAway.Total;
        Log.Debug($"dsadw = === = {away.TotalSeconds}");
        var paid = away < LongestPaid ? away : LongestPaid;
        TimeAway.Owe(paid);

        // Or a speed boost that ran out early in the absence would count for the whole of it.
        QZ_StaticBuff.RunBuff(QZ_StaticBuff.SPEED, SaveDataManager.GetProfile().userCountDown);

        var revenue = QZ_AutoArea.instance?.GetOfflineRevenue((float)paid.TotalSeconds) ?? 0;
        _offered = revenue * QZ_Formula.GetTechFactor(QZ_HQTechId.OfflineInc);
        _earned.Get<GameTextLoader>()?.languageIndex = WalletRoom.Holds(Payout(1)) ? EarnedText : OverflowText;
        totalRevenue.Text = WalletRoom.Show(Payout(1), QZ_TextUtils.CoinDisplay);
        _multiplied.Text = WalletRoom.Show(Payout(Multiplier), QZ_TextUtils.CoinDisplay);
        var isFull = !WalletRoom.Holds(Payout(Multiplier));
        (VideoButton.Swatch, GemButton.Swatch) = isFull ? (Theme.Grey, Theme.Grey) : (Theme.Green, Theme.Violet);
        var time = CalcUtils.FormatTime(paid.TotalSeconds);
        offlineTime.Text = GameLanguageManager.GetStringById(TimeAwayText).Replace("<TIME>", time);
        return _offered;
    }

    public void OnClickExit() => Collect(1);

    public void getMoreReward() => Collect(Multiplier);

    public void OnClickAds()
    {
        if (WalletRoom.Admits(Payout(Multiplier)))
        {
            Video.Play(getMoreReward);
        }
    }

    public void ClickByPay()
    {
        if (!IsOpen || !WalletRoom.Admits(Payout(Multiplier)))
        {
            return;
        }

        if (Gems.TryPay(GemPrice))
        {
            getMoreReward();
        }
        else
        {
            JX_ShortNoticeManager.NotEnoughGem();
        }
    }

    /// <summary>Declining a video needs no action: the popup stays for another choice.</summary>
    public void NoAds()
    {
    }

    protected override void OnClosed()
    {
        QZ_OverlayParticle.instance?.cashWaterflow.Stop();
        QZ_OverlayParticle.instance?.cashWaterflow.Active = false;
    }

    private double Payout(int factor) => Math.Max(1, _offered * factor);

    private void Collect(int factor)
    {
        if (!IsOpen)
        {
            return;
        }

        WalletRoom.Pay(Payout(factor), fly: true);
        TimeAway.Settle();
        SaveDataManager.SaveUserProfile_Locally();
        QZ_SoundUtils.PlayUpgradeCoin();
        Exit();
    }
}
