namespace Tolvane.Engine;

/// <summary>
/// Plays one clip at a time while its node runs. It keeps time by the game's clock, so the game behaves the same
/// with and without an output. The clip, the looping and the place take effect at the next <see cref="Play"/>.
/// </summary>
public sealed class AudioSource : Component
{
    private const float CanvasUnitsPerMetre = 100;

    private AudioClip? _started;
    private IVoice? _voice;
    private bool _isLooping;
    private double _startTime;
    private float _cuedSeconds;
    private float _nearness = 1;

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = Gain;
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = Gain;
        }
    }

    /// <summary>From 0, as loud everywhere, to 1, fading evenly with the distance from the middle of the screen.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The metres at which a spatial sound has faded to nothing; the screen is about eleven wide.</summary>
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => _started is { } clip && (_isLooping || GameTime.Now - _startTime < clip.Seconds);

    /// <summary>The seconds played of the clip. Set while stopped, it is where the next play starts.</summary>
    public float Time
    {
        get => IsPlaying && _started is { } clip ? (float)((GameTime.Now - _startTime) % clip.Seconds) : _cuedSeconds;
        set
        {
            _cuedSeconds = Math.Max(0, value);
            if (IsPlaying)
            {
                Play();
            }
        }
    }

    private float Gain => IsMuted ? 0 : Volume * _nearness;

    public void Play()
    {
        var from = _cuedSeconds;
        Stop();
        if (Clip is not { } clip || !IsRunning)
        {
            return;
        }

        _started = clip;
        _isLooping = Loops;
        _startTime = GameTime.Now - from;
        _nearness = 1 - SpatialBlend * Math.Min(1, Node.WorldPosition.Length() / CanvasUnitsPerMetre / MaxDistance);
        _voice = Device.Services.Audio?.Play(clip, from, Gain, Loops);
        Stage.Current.ReportSound(clip);
    }

    public void Stop()
    {
        // A game that catches up runs ahead of the output, so what is over by its clock may still ring out.
        if (IsPlaying)
        {
            _voice?.Stop();
        }

        _voice = null;
        _started = null;
        _cuedSeconds = 0;
    }

    protected override void OnDisable() => Stop();
}
