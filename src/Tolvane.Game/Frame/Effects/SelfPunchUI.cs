namespace Tolvane.Game.Frame;

/// <summary>A punch: raise <see cref="currentScale"/> and the node jumps to it, then shrinks back.</summary>
public sealed class SelfPunchUI : Component
{
    private const float ShrinkPerFrame = 0.02f;

    private bool _isPunched;

    public float defaultSize { get; set; } = 1;

    public float currentScale { get; set; } = 1;

    protected override void OnUpdate(float deltaTime)
    {
        if (currentScale > defaultSize)
        {
            Node.Scale = new(currentScale);
            currentScale -= ShrinkPerFrame;
            _isPunched = true;
        }
        else if (_isPunched)
        {
            // Text left even slightly enlarged would stay blurred.
            Node.Scale = new(defaultSize);
            _isPunched = false;
        }
    }
}
