/*
 * Tweens the node between its own scale and an absolute target, not a multiple, without end.
 */
namespace Tolvane.Game.Frame;

/// <summary>Makes its node breathe.</summary>
public sealed class SelfScalingImage : Component
{
    public float scale { get; set; } = 1.1f;

    public float interval { get; set; } = 1;

    protected override void OnStart() => Node.ScaleTo(scale, interval).Looped(Loop.PingPong);
}
