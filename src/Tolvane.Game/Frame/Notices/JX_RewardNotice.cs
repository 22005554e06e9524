/*
 * Plays one reward message from a pooled slot. The manager calls FillData, sets the position and
 * then calls ShowNow; when the clip ends, TriggerPopNext frees the slot and asks the manager for
 * the next entry.
 */
namespace Tolvane.Game.Frame;

/// <summary>A currency icon with an amount that drifts up and fades.</summary>
public sealed class JX_RewardNotice : NoticeSlot
{
    private readonly Amount _amount;

    public JX_RewardNotice()
        : base(At.Size(520, 110))
    {
        canvasGroup.Add(new Image(At.Fill(), Theme.Flat(Theme.Slate.Shade, Size.Y / 2)));
        _amount = canvasGroup.Add(new Amount(At.Fill(24, 0, 24, 0), JX_StaticImage.coin, Theme.BigNumber));
        showAndExit = Attach(new AnimationPlayer(new Clip("JX_RewardNotice_Show", 1.1f, Drift).Then(TriggerPopNext)));
    }

    public FontPro desc => _amount.Label;

    public Image itemIcon => _amount.Icon;

    public AnimationPlayer showAndExit { get; }

    public void FillData(Picture picture, string value) => (itemIcon.Picture, desc.Text) = (picture, value);

    public void ShowNow()
    {
        Active = true;
        showAndExit.Play();
    }

    public void TriggerPopNext()
    {
        // Freed before Advance, so that this slot can already be picked for the next entry.
        ExitAndRecycle();
        JX_RewardNoticeManager.instance?.Advance();
    }
}
