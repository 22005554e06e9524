namespace Tolvane.Game.Frame;

/// <summary>A ripple: its image swells and fades away, over and over.</summary>
public sealed class SelfFadingScaleImage : Component
{
    private const float Seconds = 0.8f;

    public float ScaleValue { get; set; } = 1.1f;

    public float AlphaFromValue { get; set; } = 1;

    protected override void OnStart()
    {
        Node.ScaleTo(Node.Scale * ScaleValue, Seconds).Looped(Loop.Restart);
        Node.FadePicture(AlphaFromValue, 0, Seconds).Looped(Loop.Restart);
    }
}
