namespace Tolvane.Game.Growth;

/// <summary>Pays the reward of a quest.</summary>
internal static class QuestPay
{
    /// <param name="noticeAt">Where on the stage the gain is announced.</param>
    public static void Grant(QZ_ItemType kind, double amount, Vector2 noticeAt)
    {
        switch (kind)
        {
            case QZ_ItemType.coin: StaticHelper.AddOrReduceCoin(amount, notify: true); break;
            case QZ_ItemType.gem: StaticHelper.AddOrReduceGem((int)amount, notify: true); break;
            case QZ_ItemType.rep: StaticHelper.AddOrReduceRep((int)amount, notify: true); break;
            case QZ_ItemType.ticket: StaticHelper.AddOrReduceTalentTicket((int)amount, notify: false); break;
            default: return;
        }

        JX_RewardNoticeManager.instance?.QZ_AddNotice(kind, amount, noticeAt);
    }
}
