namespace Tolvane.Game.Frame;

/// <summary>Makes the glow behind an item swell and shrink.</summary>
public sealed class SelfFlashingItemLight : Component
{
    private const float LargestScale = 1.4f;
    private const float Seconds = 0.8f;

    protected override void OnStart() => Node.ScaleTo(LargestScale, Seconds).Looped(Loop.PingPong);
}
