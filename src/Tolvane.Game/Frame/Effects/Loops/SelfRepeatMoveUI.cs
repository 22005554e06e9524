/*
 * Reads the node's position once, at start, and tweens between it and a point (max_X, max_Y)
 * further on, without end.
 */
namespace Tolvane.Game.Frame;

/// <summary>Moves its node to and fro.</summary>
public class SelfRepeatMoveUI : Component
{
    public float max_X { get; set; }

    public float max_Y { get; set; }

    public float interval { get; set; } = 0.7f;

    public float delayTime { get; set; }

    protected override void OnStart() =>
        Node.MoveTo(Node.Position + new Vector2(max_X, max_Y), interval).Delayed(delayTime).Looped(Loop.PingPong);
}
