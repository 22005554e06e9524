/*
 * Plays one line of text from a pooled slot: FillData first, then ShowNow, which activates the
 * slot and starts the clip that later frees it.
 */
namespace Tolvane.Game.Frame;

/// <summary>A line of text that drifts up and fades.</summary>
public sealed class JX_ShortNotice : NoticeSlot
{
    private const string FadeIn = "JX_ShortNotice_FadeIn";

    public JX_ShortNotice()
        : base(At.Size(900, 116))
    {
        canvasGroup.Add(new Image(At.Fill(), Theme.Flat(Theme.Slate.Shade, 58) with { Shadow = 8 }));
        title = canvasGroup.Add(new FontPro(At.Fill(40, 10, 40, 10), Theme.Heading.Colored(Color.White).Wrapping()));
        showAndExit = Attach(new AnimationPlayer(new Clip(FadeIn, 1.8f, Drift).Then(TriggerPopNext)));
    }

    public FontPro title { get; }

    public AnimationPlayer showAndExit { get; }

    public void FillData(string title) => this.title.Text = title;

    public void ShowNow()
    {
        Active = true;
        showAndExit.Play(FadeIn);
    }

    /// <summary>
    /// Only frees the slot: its manager holds no lock between notices, so nothing waits for an
    /// Advance.
    /// </summary>
    public void TriggerPopNext() => ExitAndRecycle();
}
