namespace Tolvane.Engine;

/// <summary>
/// Random numbers that a seed replays. Given a seed, the runtime uses Knuth's subtractive generator; saved seeds depend
/// on exactly that sequence.
/// </summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A whole number from <paramref name="least"/> up to but not including <paramref name="limit"/>.</summary>
    public int Range(int least, int limit) => limit <= least ? least : _random.Next(least, limit);

    /// <summary>A number spread evenly between two bounds.</summary>
    public float Range(float least, float most) => least + (most - least) * _random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
