namespace Tolvane.Game.Frame;

/// <summary>Makes its node dip with a spring and come back.</summary>
public sealed class SelfPumpingImage : Component
{
    private const float Seconds = 0.8f;

    public float delay_Call { get; set; }

    public float Move_Y { get; set; } = 9;

    public void Stop() => Node.CancelTweens();

    protected override void OnStart() =>
        Node.MoveYTo(Node.Y - Move_Y, Seconds).Eased(Ease.InElastic).Delayed(delay_Call).Looped(Loop.PingPong);
}
