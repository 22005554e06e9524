namespace Tolvane.Engine;

/// <summary>Steps a stage's tweens and timers in the order in which they were started.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Reserve(int capacity) => _tweens.EnsureCapacity(capacity);

    public Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    public bool IsAnimating(Entity owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && tween is { IsAnimation: true, IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    public void CancelAnimations(Entity owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && tween.IsAnimation)
            {
                tween.Cancel();
            }
        }
    }

    public void Step()
    {
        var frame = Stage.Current.Frame;
        for (var i = 0; i < _tweens.Count; i++)
        {
            try
            {
                if (_tweens[i].IsRunning)
                {
                    _tweens[i].Step(frame);
                }
            }
            catch (Exception error)
            {
                // A broken animation would fail in every frame, but a repeating timer deserves its next turn.
                if (_tweens[i].IsAnimation)
                {
                    _tweens[i].Cancel();
                }

                Stage.Report(error);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
