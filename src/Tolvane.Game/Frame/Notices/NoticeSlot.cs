namespace Tolvane.Game.Frame;

/// <summary>One notice on screen. It is free while it is inactive.</summary>
public abstract class NoticeSlot : Node
{
    protected NoticeSlot(Place place)
        : base(place)
    {
        Active = false;
        canvasGroup = Add(new Node());
    }

    /// <summary>What the clips move and fade.</summary>
    public Node canvasGroup { get; }

    public void ExitAndRecycle() => Active = false;

    /// <summary>Pops up, drifts upward and fades, over a clip's length.</summary>
    protected void Drift(float time)
    {
        canvasGroup.Scale = new(float.Lerp(0.7f, 1, Ease.OutBack.At(Math.Min(1, time * 8))));
        canvasGroup.Y = 90 * time * time;
        canvasGroup.Alpha = Math.Min(1, (1 - time) * 5);
    }
}
