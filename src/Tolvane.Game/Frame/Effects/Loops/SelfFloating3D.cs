/*
 * Notes the height at creation and starts the endless tween later, in OnStart, so floatingY is an
 * offset from the created height.
 */
namespace Tolvane.Game.Frame;

/// <summary>Makes its node bob up and down.</summary>
public sealed class SelfFloating3D : Component
{
    public float floatingY { get; set; } = 0.5f;

    public float period { get; set; } = 0.6f;

    public float initalY { get; private set; }

    protected override void OnCreate() => initalY = Node.Y;

    protected override void OnStart() => Node.MoveYTo(initalY + floatingY, period).Looped(Loop.PingPong);
}
