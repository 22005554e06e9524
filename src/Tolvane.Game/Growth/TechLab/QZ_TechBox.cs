/*
 * Shows one technology's level, effect and price, and sells its next level. Setup writes the row
 * for an id, then setRedDot and checkLock adjust it to the player's reputation and office rank.
 * PressUpgrade pays, raises the level, starts the animation and calls Refresh, which is Setup with
 * the same id. The row stores no level or price; both are read anew, so the order of paying and
 * raising matters.
 */
namespace Tolvane.Game.Growth;

/// <summary>One technology's row in the lab.</summary>
public sealed partial class QZ_TechBox : ListRow
{
    private const int UnlockText = 2172;
    private const int NotEnoughRepText = 904044;
    private const double FirstPrice = 100;
    private const double PriceStep = 50;
    private const float FlashSeconds = 0.2f;
    private const float descScale = 1.428571f;
    private const float PulseScale = 1.8f;

    private Tween? _tweenId_Splash;
    private Tween? _tweenId_Scale;

    public int TechId { get; private set; }

    /// <summary>
    /// The id doubles as the office rank that opens the technology: number 4 is locked at rank 3
    /// and open at rank 4.
    /// </summary>
    private bool IsLocked => OfficeRank.Current < TechId;

    private bool IsAffordable => QZ_LazyUtils.GetRep() >= CalUpgradeCost(TechId);

    /// <summary>The reputation that takes any technology from a level to the next.</summary>
    public static double PriceAt(int level) => FirstPrice + (PriceStep * level);

    /// <summary>
    /// The next level costs 100 at level 0 and 250 at level 3.
    /// </summary>
    public static double CalUpgradeCost(int _techId) => PriceAt(QZ_LazyUtils.GetTechLv(_techId));

    public void Setup(int _tid)
    {
        WhiteMask.Alpha = 0;
        TechId = _tid;
        TechName.Text = $"Lv{QZ_LazyUtils.GetTechLv(_tid)} {QZ_TextUtils.GetTechName(_tid)}";
        TechDesc.Text = QZ_TextUtils.GetTechDesc(_tid).Replace("<VALUE>", $"{(int)QZ_Formula.GetTechFactor_Percent(_tid)}");
        TechIcon.Picture = JX_StaticImage.GetTechIcon(_tid);
        UpgradeRep.Text = $"x{(long)CalUpgradeCost(_tid)}";
        setRedDot();
        // Comes after the texts because it replaces them with question marks on a locked row. It
        // does not bring them back; that takes another Setup.
        checkLock();
    }

    public void Refresh() => Setup(TechId);

    public void setRedDot()
    {
        RedDot.Active = IsAffordable && !IsLocked;
        UpgradeBtn.ShowAffordable(IsAffordable);
    }

    public void checkLock()
    {
        BlackMask.Active = UnlockTxt.Active = IsLocked;
        UpgradeBtn.Active = !IsLocked;
        if (IsLocked)
        {
            (TechName.Text, TechDesc.Text, RedDot.Active) = ("?????", "??????????", false);
            UnlockTxt.Text = GameLanguageManager.GetStringById(UnlockText).Replace("<VALUE>", $"{TechId}");
        }
    }

    public void PressUpgrade()
    {
        QZ_SoundUtils.PlayClick();
        if (!IsAffordable)
        {
            JX_ShortNoticeManager.instance?.AddNotice(NotEnoughRepText);
            return;
        }

        // Paid before the level rises, since the cost follows the current level: at level 3 this
        // takes 250, but after AddTechLv it would take 300.
        StaticHelper.AddOrReduceRep(-(int)CalUpgradeCost(TechId), notify: true);
        QZ_LazyUtils.AddTechLv(TechId, 1);
        playLvUP();
        Refresh();
        QZ_SoundUtils.PlayWeaponLevelUP();
        QZ_DailyQuest.GoDailyProgress(QZ_DailyQuestType.AddTech);
        QZ_VeyAnalyst.UpgradeTechLv((QZ_HQTechId)TechId, QZ_LazyUtils.GetTechLv(TechId));
    }

    public void playLvUP()
    {
        // A press can come while the last animation still runs. Without the cancelling, old and
        // new tweens would write the same values, and the text could start from a half-grown size.
        _tweenId_Splash?.Cancel();
        _tweenId_Scale?.Cancel();
        ScaleDescription(descScale);
        // The cover fades in for 0.2 seconds, then fades out while the text grows to 1.8 /
        // 1.428571, about 1.26 times its size, and then shrinks back. Each follow-up is stored in
        // its field, so that Cancel reaches the tween that is running.
        _tweenId_Splash = Flash(0, 1).Then(() =>
        {
            _tweenId_Splash = Flash(1, 0);
            _tweenId_Scale = Pulse(descScale, PulseScale).Then(() => _tweenId_Scale = Pulse(PulseScale, descScale));
        });

        Tween Flash(float from, float to) => Animate(from, to, FlashSeconds, alpha => WhiteMask.Alpha = alpha);

        Tween Pulse(float from, float to) => Animate(from, to, FlashSeconds, ScaleDescription);
    }

    // The type is set at its resting size, which keeps it sharp.
    private void ScaleDescription(float scale) => TechDesc.Scale = new(scale / descScale);
}
