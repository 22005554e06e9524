namespace Tolvane.Engine;

/// <summary>Plays one of its clips at a time, while its node runs. The first clip is the default.</summary>
public sealed class AnimationPlayer(params Clip[] clips) : Component
{
    private float _time;
    private int _nextEvent;
    private int _playCount;

    /// <summary>Whether the default clip starts whenever the player starts running.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Multiplies the passing of time; at 0 a clip moves only by <see cref="Seek"/>.</summary>
    public float Speed { get; set; } = 1;

    public Clip? Playing { get; private set; }

    public bool IsPlaying => Playing is not null;

    public void Play() => Start(clips[0]);

    /// <summary>Plays a clip from its start; a looping clip that already plays just goes on.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                Start(clip);
                return;
            }
        }

        throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));
    }

    /// <summary>Puts the playing clip at a share of its length.</summary>
    public void Seek(float share)
    {
        if (Playing is { } clip)
        {
            _time = share * clip.Seconds;
            clip.Pose(share);
        }
    }

    /// <summary>Stops where it is; the clip's remaining events do not run.</summary>
    public void Stop()
    {
        Playing = null;
        _playCount++;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Playing is not { } clip)
        {
            return;
        }

        _time += deltaTime * Speed;
        clip.Pose(Math.Min(1, _time / clip.Seconds));
        var isAtEnd = _time >= clip.Seconds;
        if (isAtEnd && !clip.Loops)
        {
            Playing = null;
        }

        // An event may stop the player or start another clip, which ends this one's turn.
        var play = _playCount;
        while (play == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Seconds <= _time)
        {
            clip.Events[_nextEvent++].Action();
        }

        if (isAtEnd && play == _playCount)
        {
            _time -= clip.Seconds;
            _nextEvent = 0;
        }
    }

    private void Start(Clip clip)
    {
        if (clip.Loops && ReferenceEquals(clip, Playing))
        {
            return;
        }

        Playing = clip;
        _playCount++;
        _time = 0;
        _nextEvent = 0;
        clip.Pose(0);
    }
}
