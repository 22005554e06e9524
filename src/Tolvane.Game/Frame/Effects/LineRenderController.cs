namespace Tolvane.Game.Frame;

/// <summary>Places the line that it is attached to, and fades it out like a tracer.</summary>
public sealed class LineRenderController : Component
{
    private const float FadeSeconds = 0.2f;

    public Polyline TheLine => (Polyline)Node;

    public void SetPositions(Vector2[] points) => TheLine.Points = [.. points];

    public void Play() => Node.Animate(1, 0, FadeSeconds, setAlpha);

    public void setAlpha(float f)
    {
        TheLine.StartColor = TheLine.StartColor.WithAlpha(f);
        TheLine.EndColor = TheLine.EndColor.WithAlpha(f);
    }
}
