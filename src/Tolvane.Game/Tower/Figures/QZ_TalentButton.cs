/*
 * Relays input through delegates that its owner sets, so it needs no knowledge of the figure
 * beneath. An unset delegate makes the tap or drag do nothing.
 */
namespace Tolvane.Game.Tower;

/// <summary>Lies over a manager's figure: takes its taps, and passes its drags on.</summary>
[Layout(LayoutPath)]
public sealed class QZ_TalentButton : Button, IDragTarget
{
    public const string LayoutPath = "QZ_Project/QZ_TalentButton";

    private QZ_TalentButton()
        : base(At.Size(64, 96) with { Pivot = new(0.5f, 0.28f) }) => Clicked = OnClickTalent;

    public Action? callback { get; set; }

    public Action<PointerEvent>? dragAC { get; set; }

    public Action<PointerEvent>? pointUpAC { get; set; }

    public void OnClickTalent() => callback?.Invoke();

    public void OnDrag(PointerEvent pointer) => dragAC?.Invoke(pointer);

    public void OnPointUp(PointerEvent pointer) => pointUpAC?.Invoke(pointer);

    /// <summary>
    /// Claims a drag only if it is vertical and somebody listens; an elevator's manager is given no
    /// dragAC, so its button claims none.
    /// </summary>
    bool IDragTarget.TakesDrag(Axis axis) => axis == Axis.Vertical && dragAC is not null;

    void IDragTarget.OnDragPossible(PointerEvent pointer)
    {
    }

    void IDragTarget.OnDragBegin(PointerEvent pointer)
    {
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => OnPointUp(pointer);

    void IDragTarget.OnWheel(float distance) => Ancestor<QZ_Investment>()?.CoreDrag.OnWheel(distance);

    /// <summary>
    /// Lets go of the owner, so a late tap cannot reach it.
    /// </summary>
    protected override void OnDestroy() => callback = null;
}
