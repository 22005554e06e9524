/*
 * Fades the whole node from its starting alpha to zero and back, without end.
 */
namespace Tolvane.Game.Frame;

/// <summary>Makes its label blink.</summary>
public sealed class SelfFlashingUIText : Component
{
    public float timeToFade { get; set; } = 0.4f;

    protected override void OnStart() => Node.FadeTo(0, timeToFade).Looped(Loop.PingPong);
}
