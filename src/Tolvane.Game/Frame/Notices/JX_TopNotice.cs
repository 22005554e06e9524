namespace Tolvane.Game.Frame;

/// <summary>
/// A card with a title and a description that drops in over the banner, where it covers no popup's title, and leaves
/// the banner's cross, which closes popups, in reach.
/// </summary>
public sealed class JX_TopNotice : NoticeSlot
{
    private const float Width = 900;

    private const string FadeIn = "TopNotice_FadeIn";
    private const string FadeOut = "TopNotice_FadeOut";
    private const float HoldSeconds = 1.7f;

    public JX_TopNotice()
        : base(At.TopLeft(Theme.Gap, 0, Width, 176))
    {
        title = new FontPro(At.TopLeft(170, -14, Width - 200, 52), Theme.Heading.Left());
        desc = new FontPro(At.TopLeft(170, -66, Width - 200, 100), Theme.Body.Left() with { Size = 32 });
        canvasGroup.AddAll(
            new Image(At.Fill(), Theme.Card with { Shadow = 12 }),
            new Image(At.Left(30, 4, 116, 116), "Icons/bell"),
            title,
            desc);
        showAndExit = Attach(new AnimationPlayer(
            new Clip(FadeIn, 0.35f, time => Slide(Ease.OutBack.At(time))).Then(StartWaitingToFadeOut),
            new Clip(FadeOut, 0.35f, time => Slide(1 - Ease.InCubic.At(time))).Then(TriggerPopNext).Then(ExitAndRecycle)));
    }

    public FontPro title { get; }

    public FontPro desc { get; }

    public AnimationPlayer showAndExit { get; }

    public void FillData(string title, string desc) => (this.title.Text, this.desc.Text) = (title, desc);

    /// <summary>Shows it where the layout put it; the clips bring their own way in and out.</summary>
    public void ShowNow(Vector2 inPos, Vector2 outPos)
    {
        Active = true;
        showAndExit.Play(FadeIn);
    }

    public void StartWaitingToFadeOut() => After(HoldSeconds, () => showAndExit.Play(FadeOut));

    public void TriggerPopNext() => JX_TopNoticeManager.instance?.Advance();

    private void Slide(float share)
    {
        canvasGroup.Y = (1 - share) * 140;
        canvasGroup.Alpha = share;
    }
}
