namespace Tolvane.Engine;

/// <summary>What an instrument sounds like.</summary>
public sealed record Timbre(params Overtone[] Overtones)
{
    private const float DecaysToFadeAway = 4;

    /// <summary>The seconds in which a note swells to its full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>The seconds in which a note falls silent once it is let go.</summary>
    public float Release { get; init; } = 0.04f;

    /// <summary>A note starts at this multiple of its frequency and slides home.</summary>
    public float Bend { get; init; } = 1;

    /// <summary>The seconds in which the slide covers about two thirds of its way.</summary>
    public float BendSeconds { get; init; } = 0.02f;

    /// <summary>A note, which rings out unless it is given a length.</summary>
    /// <param name="pitch">A name such as "A4", "C#5" or "Bb1".</param>
    public Note At(float start, string pitch, float level = 1, float? seconds = null) =>
        At(start, Pitch.Parse(pitch), level, seconds);

    public Note At(float start, int pitch, float level = 1, float? seconds = null) =>
        new(this, start, pitch, level, seconds ?? Overtones.Max(overtone => overtone.Decay) * DecaysToFadeAway);

    /// <summary>Notes at even gaps, their pitches parted by spaces; each has <c>growth</c> times the last level.</summary>
    public IEnumerable<Note> Run(float start, float gap, string pitches, float level = 1, float growth = 1) =>
        Pitch.ParseAll(pitches).Select((pitch, i) => At(start + i * gap, pitch, level * MathF.Pow(growth, i)));
}
