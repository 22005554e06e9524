namespace Tolvane.Game.Frame;

public abstract partial class JX_PopBase
{
    private const float SmallestScale = 0.86f;

    /// <summary>A hidden popup with a dimmed backdrop. A subclass adds its content to <see cref="canvasGroup"/>.</summary>
    protected JX_PopBase()
    {
        Active = false;
        Backdrop = Add(new Image(At.Fill(), Theme.Dim) { BlocksPointer = true });
        canvasGroup = Add(new Node());
        animations = Attach(new AnimationPlayer(
            new Clip("JX_PopInformation", 0.2f, time => Pose(time * 2, Ease.OutBack.At(time))),
            new Clip(CloseClip, 0.14f, time => Pose(1 - time, 1 - time)).Then(DestroyObject),
            new Clip(FastCloseClip, 0.07f, time => Pose(1 - time, 1 - time)).Then(DestroyObject)));
        Existing.Add(this);
        WhenDestroyed(Forget);
    }

    public AnimationPlayer animations { get; }

    public Node canvasGroup { get; }

    /// <summary>The front-most frame that shows, with the title and the close button that nothing may cover.</summary>
    public PopupFrame? FrontFrame => canvasGroup.Descendants().OfType<PopupFrame>().LastOrDefault(frame => frame.IsRunning);

    /// <summary>The close button of the front-most frame that shows, if it has one.</summary>
    public virtual Button? CloseButton => FrontFrame?.CloseButton;

    /// <summary>Dims the screen behind the popup and keeps the pointer from it.</summary>
    protected Image Backdrop { get; }

    private void Pose(float opacity, float growth)
    {
        Alpha = Math.Min(1, opacity);
        canvasGroup.Scale = new(float.Lerp(SmallestScale, 1, growth));
    }
}
