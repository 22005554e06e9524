/*
 * Turns item amounts into queued text and fills a free slot with each in turn. The next entry is
 * presented when the running slot calls Advance on the instance.
 */
namespace Tolvane.Game.Frame;

/// <summary>Shows amounts gained or lost, one after another.</summary>
public sealed class JX_RewardNoticeManager() : NoticeManager<JX_RewardNotice, KeyValueTriple<ItemType, string, Vector2>>(slots: 2)
{
    public static JX_RewardNoticeManager? instance { get => field.Live(); private set; }

    /// <summary>
    /// Only a gain gets a plus here; zero and losses show just what FormatNumber returns. The text
    /// is fixed now, not when the notice appears.
    /// </summary>
    public void AddNotice(ItemType itemType, double value, Vector2 targetPosition) =>
        Enqueue(new(itemType, (value > 0 ? "+" : "") + CalcUtils.FormatNumber(value), targetPosition));

    public void QZ_AddNotice(QZ_ItemType itemType, double value, Vector2 targetPosition) =>
        AddNotice(itemType.ToItemType(), value, targetPosition);

    protected override void OnCreate() => instance = this;

    protected override void Present(JX_RewardNotice slot, KeyValueTriple<ItemType, string, Vector2> entry)
    {
        slot.FillData(JX_StaticImage.GetSpriteByItemType(entry.Key), entry.Value);
        slot.Position = entry.Value2;
        slot.ShowNow();
    }
}
