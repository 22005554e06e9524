namespace Tolvane.Game.Growth;

/// <summary>Pays the reward of a quest.</summary>
internal static class QuestPay
{
    private const float NoticeDrop = 160;

    /// <summary>
    /// Where a quest's gains are announced: under its panel, so that they drift up towards it and leave the next quest's
    /// rewards in sight.
    /// </summary>
    public static Vector2 UnderPanel(Node? panel) => new(0, (panel?.WorldBounds.Min.Y ?? 0) - NoticeDrop);

    /// <param name="noticeAt">Where on the stage the gain is announced.</param>
    public static void Grant(QZ_ItemType kind, double amount, Vector2 noticeAt)
    {
        switch (kind)
        {
            case QZ_ItemType.coin: amount = WalletRoom.Pay(amount, fly: false); break;
            case QZ_ItemType.gem: StaticHelper.AddOrReduceGem((int)amount, notify: true); break;
            case QZ_ItemType.rep: StaticHelper.AddOrReduceRep((int)amount, notify: true); break;
            case QZ_ItemType.ticket: StaticHelper.AddOrReduceTalentTicket((int)amount, notify: false); break;
            default: return;
        }

        if (amount > 0)
        {
            JX_RewardNoticeManager.instance?.QZ_AddNotice(kind, amount, noticeAt);
        }
    }
}
