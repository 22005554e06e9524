/*
 * Splits one gesture between the horizontal pager and the vertical list in ScrollRectTarget.
 * OnDragBegin compares the two directions once and stores the choice in routeToParent; OnDrag and
 * OnDragEnd follow it until the gesture ends. Presses and clicks are looked up afresh among the
 * nodes under the pointer, skipping those that take drags. HomeTab hears of the start and end of
 * horizontal drags only.
 */
namespace Tolvane.Game.Frame;

/// <summary>
/// The home pager. A vertical drag goes to the list of the page that shows, and a tap goes through drag areas to
/// the button behind them.
/// </summary>
public sealed class ScrollRectEx(Place place, Node content)
    : ScrollView(place, content, Axis.Horizontal), IPressTarget, IClickTarget
{
    /// <summary>
    /// Holds the trigger found by the last press until sendPointUp releases it, at most one at a
    /// time.
    /// </summary>
    private readonly List<PointerTrigger> _trigGet = [];

    public static ScrollRectEx? instance { get => field.Live(); set; }

    public ScrollView? ScrollRectTarget { get => field.Live(); set; }

    public bool routeToParent { get; private set; }

    public bool isDraged { get; private set; }

    /// <summary>
    /// Takes vertical drags as well, because it has to receive them to pass them on to the list.
    /// </summary>
    public override bool TakesDrag(Axis axis) => true;

    public void DoForParents(Action<ScrollView> action)
    {
        if (ScrollRectTarget is { } target)
        {
            action(target);
        }
    }

    public override void OnDragPossible(PointerEvent pointer)
    {
        // The direction is not known yet, so both the list and the pager prepare for a drag.
        DoForParents(target => target.OnDragPossible(pointer));
        base.OnDragPossible(pointer);
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        // The press has turned into a drag, so the pressed trigger is released now. The pointer's
        // later release then finds the list empty and does not release it twice.
        sendPointUp();
        isDraged = true;
        // A move of 3 across and -8 down goes to the list, since 3 < 8. A tie, such as 5 and 5,
        // stays with the pager.
        routeToParent = Math.Abs(pointer.Delta.X) < Math.Abs(pointer.Delta.Y);
        if (routeToParent)
        {
            DoForParents(target => target.OnDragBegin(pointer));
            return;
        }

        base.OnDragBegin(pointer);
        HomeTab.Instance?.OnStartScroll();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
        {
            ScrollRectTarget?.OnDrag(pointer);
        }
        else
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (routeToParent)
        {
            DoForParents(target => target.OnDragEnd(pointer));
        }
        else
        {
            base.OnDragEnd(pointer);
            HomeTab.Instance?.OnEndScroll();
        }

        // Reset only after the end was delivered, because the branch above still needs to know who
        // owned the drag.
        routeToParent = isDraged = false;
    }

    /// <summary>
    /// The wheel moves only the list; without a target it does nothing.
    /// </summary>
    public override void OnWheel(float distance) => DoForParents(target => target.OnWheel(distance));

    public void OnPointerDown(PointerEvent pointer)
    {
        isDraged = false;
        _trigGet.Clear();
        if (BehindDragAreas(pointer)?.Get<PointerTrigger>() is { } trigger)
        {
            _trigGet.Add(trigger);
            trigger.OnPointerDown(pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => sendPointUp();

    public void OnClick(PointerEvent pointer)
    {
        // A press that became a drag is no click. If the first node found is not a Button, the tap
        // ends there and nothing further behind is tried.
        if (!isDraged && BehindDragAreas(pointer) is Button button)
        {
            button.OnClick(pointer);
        }
    }

    /// <summary>Releases the triggers that the last press reached.</summary>
    public void sendPointUp()
    {
        _trigGet.ForEach(trigger => trigger.OnPointerUp(new(Stage.Current.Pointer.Position)));
        _trigGet.Clear();
    }

    /// <summary>
    /// Gives the first hit that takes no drags and lies inside this pager, or null when there is
    /// none.
    /// </summary>
    private Node? BehindDragAreas(PointerEvent pointer) =>
        Stage.Current.Pointer.HitsAt(pointer.Position).FirstOrDefault(hit => hit is not IDragTarget && hit.IsWithin(this));
}
