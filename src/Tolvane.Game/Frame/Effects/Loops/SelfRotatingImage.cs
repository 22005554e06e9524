namespace Tolvane.Game.Frame;

/// <summary>Turns its node round and round, once in each interval.</summary>
public sealed class SelfRotatingImage : Component
{
    public float interval { get; set; } = 0.7f;

    public float delayTime { get; set; }

    protected override void OnStart() => Node.RotateTo(EffectTweens.FullTurn, interval).Delayed(delayTime).Looped(Loop.Restart);
}
