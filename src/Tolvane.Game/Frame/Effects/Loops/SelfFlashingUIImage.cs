namespace Tolvane.Game.Frame;

/// <summary>Makes its image blink.</summary>
public sealed class SelfFlashingUIImage : Component
{
    public float timeToFade { get; set; } = 0.4f;

    public float targetAlpha { get; set; }

    /// <summary>Whether the node's children blink with it.</summary>
    public bool isCanvasGroup { get; set; }

    protected override void OnStart()
    {
        var fade = isCanvasGroup ? Node.FadeTo(targetAlpha, timeToFade) : Node.FadePicture(null, targetAlpha, timeToFade);
        fade.Looped(Loop.PingPong);
    }
}
