namespace Tolvane.Engine;

/// <summary>A running animation or delayed call, and the handle that cancels it. It ends with its owner.</summary>
public sealed class Tween
{
    // Frames are not exact in binary; without this slack a one-second timer could take 61 of them.
    private const double Slack = 1e-5;

    private readonly float _seconds;
    private readonly Action<float>? _apply;
    private readonly long _startFrame = Stage.Current.Frame;
    private Action? _completed;
    private Ease _ease;
    private Loop _loop;
    private double _elapsed;
    private bool _isReversed;
    private bool _isOver;

    internal Tween(Entity owner, float seconds, Action<float>? apply)
    {
        Owner = owner;
        _seconds = seconds;
        _apply = apply;
    }

    public bool IsRunning => !_isOver && !Owner.IsDestroyed;

    internal Entity Owner { get; }

    internal bool IsAnimation => _apply is not null;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween Looped(Loop loop)
    {
        _loop = loop;
        return this;
    }

    /// <summary>Adds an action to run at the end, or at the end of each pass of a loop. Cancelling skips it.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Cancel() => _isOver = true;

    internal void Step(long frame)
    {
        if (frame == _startFrame)
        {
            return;
        }

        _elapsed += 1.0 / GameTime.StepsPerSecond;
        if (_elapsed < 0)
        {
            return;
        }

        // Put this way round so that a duration that is not a number ends at once instead of never.
        var isAtEnd = !(_elapsed + Slack < _seconds);
        var time = isAtEnd ? 1 : (float)(_elapsed / _seconds);
        _apply?.Invoke(_ease.At(_isReversed ? 1 - time : time));
        if (isAtEnd && IsRunning)
        {
            _isOver = _loop == Loop.None;
            _isReversed ^= _loop == Loop.PingPong;
            _elapsed = Math.Max(0, _elapsed - _seconds);
            _completed?.Invoke();
        }
    }
}
