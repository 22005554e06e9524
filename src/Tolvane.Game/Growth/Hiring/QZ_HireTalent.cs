/*
 * Opens the draw popup in a known state and keeps its prices, buttons and counts in step with the
 * profile. Setup comes before each ordinary opening, while ShowResultOnly takes its place for a
 * store purchase. After each draw, Draw calls refresh once the roster and the counters have
 * changed, so the buttons show the new state.
 */
using System.Globalization;

namespace Tolvane.Game.Growth;

/// <summary>The popup in which talents are drawn, and which presents a talent bought in the store.</summary>
public sealed partial class QZ_HireTalent : JX_PopBase
{
    private const int TicketHintText = 104;
    private const int TalentsText = 2001;

    public static QZ_HireTalent? instance => Find<QZ_HireTalent>();

    public static QZ_HireTalent Instance => GetOrCreate<QZ_HireTalent>();

    /// <summary>
    /// Decides how OnClickEndResult finishes: by closing the popup when true, by returning to the
    /// draw page when false. It stays true until the next Setup.
    /// </summary>
    public bool isResultOnly { get; private set; }

    /// <summary>
    /// HideResult clears away a result that an earlier opening may have left on screen or half
    /// faded.
    /// </summary>
    public void Setup()
    {
        TakeCross();
        refresh();
        HideResult();
        TheMist.Active = isResultOnly = false;
        Tutor_Block.Active = QZ_Tutor.instance is not null;
    }

    public void refresh()
    {
        talentLetterLabel.Text = SaveDataManager.GetProfile().userTalentTicket.ToString(CultureInfo.InvariantCulture);
        setAdvBtn();
        setTalentBtn();
    }

    public void OnClickTalentList() => QZ_TalentList.Open();

    public void OnClickTalentLetter()
    {
        JX_ShortNoticeManager.instance?.AddNotice(TicketHintText);
        SoundHandler.Play(SoundNames.Tick, 1f);
        QZ_SoundUtils.PlayClick();
    }

    public override void Exit()
    {
        base.Exit();
        // The list that led here is reloaded only if it is still open, so that it takes in talents
        // hired meanwhile.
        if (lastCaller is QZ_AssignManager { IsOpen: true } assignment)
        {
            assignment.RefreshList();
        }
    }

    private void setAdvBtn()
    {
        // While a tutor exists, the free Epic draw is held back even when it is ready: the gem
        // button shows, without red dot or countdown.
        var offers = QZ_Tutor.instance is null;
        var hasTicket = SaveDataManager.GetProfile().userTalentTicket > 0;
        Adv_EliteAdvBtn.Active = Adv_EliteNorBtn.Active = false;
        Adv_EliteTicBtn.Active = true;
        Adv_EliteTicBtn.ShowAffordable(hasTicket);
        Adv_EliteRedDot.Active = offers && hasTicket;

        var isFree = offers && TalentRoster.IsFreeDrawReady;
        Adv_EpicAdvBtn.Active = Adv_EpicRedDot.Active = isFree;
        Adv_EpicNorBtn.Active = !isFree;
        Adv_EpicNorBtn.ShowAffordable(QZ_LazyUtils.GetGem() >= DrawKind.Epic.GemPrice);
        _epicWait.Active = offers && !isFree;
        Adv_EpicTimer.Text = _epicWait.Active ? QZ_TextUtils.TimeToHMS_IV(TalentRoster.UntilFreeDraw) : "";
    }

    /// <summary>
    /// With 40 talents in the catalogue and 10 managers for coins, 40 owned reads 40/40, but 41
    /// owned reads 41/50.
    /// </summary>
    private void setTalentBtn()
    {
        var owned = SaveDataManager.GetProfile().allTalents.Count;
        var total = QZ_StaticTalent.talentMap.Count;

        // The managers hired for coins count as owned, and can take the count past the catalogue.
        total += owned > total ? StaticTalentData.talentMap.Count : 0;
        TotalTalent.Text = $"{GameLanguageManager.GetStringById(TalentsText)} ({owned}/{total})";
    }
}
