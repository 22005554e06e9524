namespace Tolvane.Engine;

/// <summary>A named animation that an <see cref="AnimationPlayer"/> plays.</summary>
/// <param name="Pose">Sets the nodes for a share of the clip's length, from 0 to 1.</param>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>The same clip with one more event, at its end.</summary>
    public Clip Then(Action action) => this with { Events = [.. Events, new(Seconds, action)] };
}
