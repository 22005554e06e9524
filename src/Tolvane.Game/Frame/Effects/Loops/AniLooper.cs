namespace Tolvane.Game.Frame;

/// <summary>Nudges an element down or up and back, again and again: a tapping hand, a hopping badge.</summary>
public sealed class AniLooper : Component
{
    private const float Reach = 20;
    private const float Seconds = 0.2f;

    private Tween? _tweenId_ani;

    public enum Ani_Type
    {
        None = 0,
        HandLoop = 1,
        HalentFusion = 2,
    }

    /// <summary>The element that moves; its own node unless set.</summary>
    public Node TheRect { get => field ?? Node; set; }

    public Ani_Type Type { get; set; }

    public bool StartOnAwake { get; set; } = true;

    public bool Loop { get; set; } = true;

    public Vector2 orgPos { get; private set; }

    public void Play()
    {
        Stop();
        if (Type is Ani_Type.HandLoop or Ani_Type.HalentFusion)
        {
            _tweenId_ani = TheRect.MoveYTo(orgPos.Y + (Type == Ani_Type.HandLoop ? -Reach : Reach), Seconds).Then(Return);
        }
    }

    public void Stop() => _tweenId_ani?.Cancel();

    protected override void OnCreate()
    {
        orgPos = TheRect.Position;
        if (StartOnAwake)
        {
            Play();
        }
    }

    protected override void OnDestroy() => Stop();

    private void Return() => _tweenId_ani = TheRect.MoveYTo(orgPos.Y, Seconds).Then(() =>
    {
        if (Loop)
        {
            Play();
        }
    });
}
