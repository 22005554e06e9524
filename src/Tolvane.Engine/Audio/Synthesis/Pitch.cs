namespace Tolvane.Engine;

/// <summary>Pitches as semitone numbers, names and frequencies.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const float ConcertAHertz = 440;

    /// <summary>Reads a name such as "A4", "C#5" or "Bb1".</summary>
    /// <exception cref="FormatException">It is no such name.</exception>
    public static int Parse(string name)
    {
        var accidental = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '9'] => -1,
            _ => throw new FormatException($"\"{name}\" is not a pitch."),
        };
        return (name[^1] - '0' + 1) * Octave + Letters.IndexOf(name[0]) + accidental;
    }

    public static int[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];

    public static float Hertz(int pitch) => ConcertAHertz * float.Exp2((pitch - ConcertA) / (float)Octave);
}
