namespace Tolvane.Game.Growth;

/// <summary>The buttons along the foot of the tower page: five that open a screen, and the double-profit video.</summary>
public sealed partial class QZ_HomeButtons : Node
{
    private const float StatusDelay = 1;

    private static readonly TimeSpan BonusTime = TimeSpan.FromMinutes(30);

    private static readonly RewardVideo ProfitVideo =
        new(QZ_AnaEvent.ADV_DoubleProfit, QZ_AnaEvent.ADV_OK_DoubleProfit, QZ_AnaEvent.ADV_FAIL_DoubleProfit);

    private Tween? _nextTick;

    public static QZ_HomeButtons? instance { get => field.Live(); private set; }

    private static UserProfile Profile => SaveDataManager.GetProfile();

    /// <summary>Brings the whole bar up to date in a second, by when a flying ticket has landed.</summary>
    public void UpdateStatus() => After(StatusDelay, ShowStatus);

    public void Refresh() => setBtnTxt();

    public void setBtnTxt()
    {
        txt_OfficeLv.Text = $"Lv{Profile.userOfficeRank}";
        txt_Island.Text = $"Lv{Profile.unlockedBranch.Count}";
    }

    /// <summary>Shows whether profits are doubled and, every second while they are, for how much longer.</summary>
    public void setProfileBtn()
    {
        _nextTick?.Cancel();
        profit_On.Active = QZ_LazyUtils.CheckProfileX2();
        profit_Off.Active = !profit_On.Active;
        if (profit_On.Active)
        {
            var left = QZ_StaticBuff.TimeLeft(QZ_StaticBuff.PROFIT);
            profit_Timer.Text = QZ_TextUtils.TimeToHMS_I(left);
            _nextTick = After(UntilTheSecondTurns(left), setProfileBtn);
        }
    }

    public void addBonusTime() => QZ_StaticBuff.Extend(QZ_StaticBuff.PROFIT, BonusTime);

    public void OnClickShop() => QZ_Tutor.OpenUnlessTutoring(() => QZ_Shop.Instance, shop => shop.Setup());

    public void OnClickHireTalent() => QZ_Tutor.OpenUnlessTutoring(() => QZ_HireTalent.Instance, hire => hire.Setup());

    public void OnClickHQ() => QZ_Tutor.OpenUnlessTutoring(() => QZ_HQPopup.Instance, headquarters => headquarters.Setup());

    public void OnClickInnovate() =>
        QZ_Tutor.OpenUnlessTutoring(() => QZ_StockExchangePopup.Instance, exchange => exchange.Setup());

    public void OnClickMovingLocation() => QZ_Tutor.OpenUnlessTutoring(() => QZ_BranchManager.Instance, map =>
    {
        map.Setup();
        QZ_ExtraIcon.instance?.CloseAll();
    });

    public void OnClickDoubleProfile()
    {
        if (QZ_Tutor.isTutoring)
        {
            return;
        }

        QZ_SoundUtils.PlayClick();

        // Half an hour of double profit adds as much as the displayed area earns in that time.
        if (!WalletRoom.Admits(CalcUtils.OneHourProfit() / 2))
        {
            return;
        }

        ProfitVideo.Play(() =>
        {
            addBonusTime();
            setProfileBtn();
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        Subscribe(StaticHelper.subscribeTicket, tickets => TicketBadge.Count = tickets);
    }

    protected override void OnStart()
    {
        Stage.Current.KeepsScreenAwake = true;
        ShowStatus();
    }

    // The side icon's badge counts the same boost down frame by frame, so the timer turns in the frame that the badge
    // does: the re-run comes half a frame early, and once more a frame later if the second had not yet turned.
    private static float UntilTheSecondTurns(TimeSpan left)
    {
        var beyondTheSecond = (float)(left.Ticks % TimeSpan.TicksPerSecond) / TimeSpan.TicksPerSecond;
        return Math.Max(GameTime.Step, beyondTheSecond - (GameTime.Step / 2));
    }

    private void ShowStatus()
    {
        TicketBadge.Count = Profile.userTalentTicket;
        setProfileBtn();
        setBtnTxt();
    }
}
