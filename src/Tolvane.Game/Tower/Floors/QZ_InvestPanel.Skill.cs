namespace Tolvane.Game.Tower;

// The manager's skill: ready, then running, then cooling until ten minutes after its use.
public sealed partial class QZ_InvestPanel
{
    /// <summary>The seconds from one use to the next.</summary>
    private const int _allCD = 600;
    private const float SpeedSkillFactor = 3;

    private double? _shownRevenue;

    public DateTime time_SkillEnd { get; private set; }

    public DateTime time_CoolDownEnd { get; private set; }

    /// <summary>How many times as fast the floor works.</summary>
    public float _skillScaler { get; private set; } = 1;

    public bool CheckSkillActive(QZ_Skill _skillId) =>
        QZ_TimeUtils.NowUTC() <= time_SkillEnd && QZ_AutoFloor.CheckSkillActive(cache, cacheTalent, _skillId);

    public void OnClickUseSkill()
    {
        if (cacheTalent is not null)
        {
            useSkill(cacheTalent);
            QZ_SoundUtils.PlayClick();
        }
    }

    public void triggerSkillEffect() { }

    /// <summary>Shows the skill's state and its time left; the tower calls it every second.</summary>
    public void RefreshTimer_Simple()
    {
        var now = QZ_TimeUtils.NowUTC();
        if (now >= time_CoolDownEnd)
        {
            // A clock that was set back can put a ready skill into its cooldown again.
            ReadSkillTimes();
        }

        var isRunning = now < time_SkillEnd;
        var isBusy = isRunning || now < time_CoolDownEnd;
        _skillScaler = isRunning && cacheTalent?.skillType == (int)QZ_Skill.Speed_Up ? SpeedSkillFactor : 1;
        skillButton.Active = cacheTalent is not null && !isBusy;
        Skill_Timer.Active = isBusy;
        if (isBusy)
        {
            Skill_Timer.Text = QZ_TextUtils.TimeToHMS_II((isRunning ? time_SkillEnd : time_CoolDownEnd) - now);
        }

        ShowSkillPicture(isRunning, isCooling: isBusy && !isRunning);
        ShowRevenue(cacheTalent is null ? null : CycleCoins);
    }

    protected override void OnCreate() => Subscribe(StoredTimes.subscribeShift, ReadSkillTimes);

    private static DateTime ReadyAt(GameTalent talent) => new DateTime(talent.skillUsedTime, DateTimeKind.Utc).AddSeconds(_allCD);

    private void useSkill(GameTalent talent)
    {
        var now = QZ_TimeUtils.NowUTC();
        if (now >= ReadyAt(talent))
        {
            talent.skillUsedTime = now.Ticks;
            refreshTimer();
        }
    }

    private void refreshTimer()
    {
        ReadSkillTimes();
        RefreshTimer_Simple();
    }

    private void ReadSkillTimes() =>
        (time_SkillEnd, time_CoolDownEnd) = cacheTalent is { } talent && QZ_TimeUtils.NowUTC() < ReadyAt(talent)
            ? (QZ_AutoFloor.SkillEnd(talent), ReadyAt(talent))
            : default;

    private void ShowRevenue(double? coins)
    {
        if (coins != _shownRevenue)
        {
            _shownRevenue = coins;
            revenuePerPeriod.Text = coins is { } amount ? QZ_TextUtils.CoinDisplay(amount) : "";
        }
    }
}
