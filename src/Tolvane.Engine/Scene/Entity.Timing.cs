namespace Tolvane.Engine;

public abstract partial class Entity
{
    private Dictionary<string, Tween>? _namedTimers;

    /// <summary>Whether a tween of this entity runs; timers do not count.</summary>
    public bool IsTweening => Stage.Current.Tweens.IsAnimating(this);

    /// <summary>Moves a value from one number to another, handing each step to <paramref name="apply"/>.</summary>
    public Tween Animate(float from, float to, float seconds, Action<float> apply) =>
        Animate(seconds, share => apply(float.Lerp(from, to, share)));

    /// <summary>Hands <paramref name="apply"/> the eased share of the way, from 0 to 1.</summary>
    public Tween Animate(float seconds, Action<float> apply) => Stage.Current.Tweens.Add(new Tween(this, seconds, apply));

    /// <summary>Stops this entity's tweens where they are; its timers go on.</summary>
    public void CancelTweens() => Stage.Current.Tweens.CancelAnimations(this);

    /// <summary>Runs an action later, active or not, unless this is destroyed first.</summary>
    public Tween After(float seconds, Action action) => Stage.Current.Tweens.Add(new Tween(this, seconds, null).Then(action));

    /// <summary>Starts a repeating timer, in place of a running one of the same name.</summary>
    public void Every(string name, float seconds, Action action)
    {
        CancelTimer(name);
        (_namedTimers ??= [])[name] = After(seconds, action).Looped(Loop.Restart);
    }

    public void CancelTimer(string name) => _namedTimers?.GetValueOrDefault(name)?.Cancel();

    /// <summary>
    /// Runs a routine step by step, the first at once. Each value it yields is the seconds to wait; 0 is the next frame.
    /// </summary>
    public void Run(IEnumerable<float> routine)
    {
        var steps = routine.GetEnumerator();
        Advance();

        void Advance()
        {
            if (steps.MoveNext())
            {
                After(steps.Current, Advance);
            }
        }
    }
}
