namespace Tolvane.Game.Growth;

// A draw is paid, granted and saved before its reveal begins, so nothing that happens during the reveal can undo it.
public sealed partial class QZ_HireTalent
{
    private const int NoTicketText = 103;

    // How the analytics name the ways of paying.
    private const int ByTicket = 0;
    private const int ByVideo = 1;
    private const int ByGems = 2;

    public void OnClickHireElite()
    {
        if (PayTicket())
        {
            Draw(DrawKind.Elite, DrawKind.Elite.RollFavouringBeginners());
            SaveSoon();
            QZ_VeyAnalyst.DrawHero(DrawKind.Elite.AnalyticsId, ByTicket);
        }
    }

    /// <summary>The tutorial's second draw, which must bring a second manager. The tutorial's next step saves it.</summary>
    public void OnClickHireElite_NoRepeat()
    {
        if (PayTicket())
        {
            Draw(DrawKind.Elite, DrawKind.Elite.RollUnowned());
        }
    }

    public void OnClickHireElite_Gem() => DrawForGems(DrawKind.Elite, DrawKind.Elite.Roll);

    public void OnClickHireEpic()
    {
        if (DrawForGems(DrawKind.Epic, DrawKind.Epic.RollFavouringBeginners))
        {
            QZ_Notificaiton.instance?.Not_DailyDraw();
        }
    }

    public void OnClickHireElite_Ads() => AskForVideo(DrawKind.Elite);

    public void OnClickHireEpic_Ads() => AskForVideo(DrawKind.Epic);

    /// <summary>Takes a drawn talent on and starts the reveal. Saving is the caller's business.</summary>
    public void HireElite(GameTalent result)
    {
        PrepareResult(QZ_StaticTalent.CloneObject(result.talentId));
        TalentRoster.AddOrMerge(result.talentId);
        QZ_DailyQuest.GoDailyProgress(QZ_DailyQuestType.HireTalent);
        QZ_MainQuestOverlay.instance?.OnUpdateHireManager();
        QZ_VeyAnalyst.StaffRelate(QZ_AnaEvent.STA_DrawStaffId, result.talentId);
        QZ_VeyAnalyst.StaffRelate(QZ_AnaEvent.STA_DrawRare, result.rarityRank);
        PlayResult();
    }

    // In the next frame, not at once: the tutorial and the store finish their part of the same tap first.
    private static void SaveSoon() => Stage.After(0, static () => SaveDataManager.SaveNow());

    private static bool PayTicket()
    {
        QZ_SoundUtils.PlayClick();
        if (SaveDataManager.GetProfile().userTalentTicket <= 0)
        {
            JX_ShortNoticeManager.instance?.AddNotice(NoTicketText);
            return false;
        }

        StaticHelper.AddOrReduceTalentTicket(-1, notify: true);
        return true;
    }

    // The reward belongs to the player, not to the popup that asked for the video, which may be gone by now.
    private static void GrantVideoDraw(DrawKind kind)
    {
        var popup = Instance;
        if (!popup.IsOpen)
        {
            popup.Setup();
            popup.Show();
        }

        popup._drawPage.TakesPointer = true;
        GameDays.MarkHad(kind.VideoStamp);
        popup.Draw(kind, kind.Roll());
        SaveSoon();
    }

    private bool DrawForGems(DrawKind kind, Func<GameTalent> roll)
    {
        QZ_SoundUtils.PlayClick();
        if (!Gems.TryPay(kind.GemPrice))
        {
            JX_ShortNoticeManager.NotEnoughGem();
            return false;
        }

        Draw(kind, roll());
        SaveSoon();
        QZ_VeyAnalyst.DrawHero(kind.AnalyticsId, ByGems);
        return true;
    }

    private void AskForVideo(DrawKind kind)
    {
        // With the ads pass no video covers the button, and a second tap would earn a second free draw.
        kind.Video.Play(() => GrantVideoDraw(kind), awaitGrant: () => _drawPage.TakesPointer = false);
        QZ_VeyAnalyst.DrawHero(kind.AnalyticsId, ByVideo);
    }

    private void Draw(DrawKind kind, GameTalent result)
    {
        resultPart.SealedLetter = Pictures.Load(kind.Letter);
        HireElite(result);
        QZ_LazyUtils.AddUserCountDown(kind.Counter, 1);
        refresh();
    }
}
