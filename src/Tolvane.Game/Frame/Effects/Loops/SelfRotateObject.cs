namespace Tolvane.Game.Frame;

/// <summary>Spins its node about the vertical axis, like a coin on its edge.</summary>
public sealed class SelfRotateObject : Component
{
    public float interval { get; set; } = 0.7f;

    public float delayTime { get; set; }

    protected override void OnStart()
    {
        var width = Node.Scale.X;
        Node.Animate(0, EffectTweens.FullTurn, interval, Turn).Delayed(delayTime).Looped(Loop.Restart);

        void Turn(float degrees) => Node.Scale = Node.Scale with { X = width * MathF.Cos(float.DegreesToRadians(degrees)) };
    }
}
