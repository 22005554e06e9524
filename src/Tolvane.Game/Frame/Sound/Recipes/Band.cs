/*
 * Turns sections into timed notes on a grid of sixteen steps a bar. Play flattens the sections
 * into one list of bars, and for each bar the tune, keys, bass and drum methods read their
 * patterns through Strokes, which finds start, length and force. TimeOf is the one place where
 * steps become seconds. The result is lazy: notes are made, and bad patterns throw, as the caller
 * enumerates it.
 */
namespace Tolvane.Game.Frame;

/// <summary>Plays sections of music: turns their bars into notes, with a swing and a player's uneven touch.</summary>
internal sealed class Band(float beatsPerMinute)
{
    private const int StepsPerBar = 16;
    private const int StepsPerBeat = 4;

    // How late every second sixteenth comes, in steps.
    private const float Swing = 0.16f;

    // How early a note is let go, in steps, so that it does not smear into the next.
    private const float Breath = 0.3f;
    private const float StrumSeconds = 0.005f;
    private const float LightStroke = 0.45f;

    private static readonly (float Level, float Pan) Lead = (0.8f, 0.15f);
    private static readonly (float Level, float Pan) Keys = (0.3f, -0.3f);
    private static readonly (float Level, float Pan) Bass = (0.72f, 0);

    /// <summary>
    /// Drawn from once per stroke in the order the notes are made, so adding a stroke changes the
    /// force of those after it.
    /// </summary>
    private readonly RandomSource _touch = new(7);

    /// <summary>
    /// At 100 beats per minute, 60 / 100 / 4 = 0.15 s, which makes a bar 2.4 s.
    /// </summary>
    private float StepSeconds => 60 / beatsPerMinute / StepsPerBeat;

    /// <summary>
    /// The start of the bar after the last one, which is where the music ends: 40 bars at 100 beats
    /// per minute give 96 s.
    /// </summary>
    public float SecondsOf(Section[] sections) => TimeOf(sections.Sum(section => section.Bars.Length), 0);

    public IEnumerable<Note> Play(Section[] sections)
    {
        var bars = (
            from section in sections
            from bar in section.Bars.Index()
            select (section.Lead, Groove: section.GrooveOf(bar.Index), bar.Item.Chord, bar.Item.Tune)).ToList();
        // The groove was chosen by the bar's place in its section, but i counts through the whole
        // piece, as times need. The modulo gives the last bar the first chord as its next, so the
        // bass leads back into the loop.
        return bars.SelectMany((bar, i) => (Note[])
        [
            .. PlayTune(i, bar.Lead, bar.Tune),
            .. PlayKeys(i, bar.Groove.Keys, bar.Chord),
            .. PlayBass(i, bar.Groove.Bass, bar.Chord, bars[(i + 1) % bars.Count].Chord),
            .. PlayDrum(i, bar.Groove.Kick, Instruments.Kick, "A1", (1.1f, 0)),
            .. PlayDrum(i, bar.Groove.Snare, Instruments.Snare, "G3", (0.8f, -0.05f)),
            .. PlayDrum(i, bar.Groove.Hat, Instruments.Hat, "A8", (0.3f, 0.4f)),
            .. PlayDrum(i, bar.Groove.OpenHat, Instruments.OpenHat, "A8", (0.22f, 0.4f)),
        ]);
    }

    /// <summary>
    /// One character per step, as strings, so that Strokes can read rhythms and tunes alike. Tunes
    /// are split at spaces instead, since a pitch takes two or three characters.
    /// </summary>
    private static string[] StepsOf(string rhythm) => [.. rhythm.Select(char.ToString)];

    private IEnumerable<Note> PlayTune(int bar, Timbre lead, string tune) =>
        from stroke in Strokes(bar, tune.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        select new Note(lead, stroke.Start, Pitch.Parse(stroke.Symbol), Lead.Level * stroke.Force, stroke.Seconds, Lead.Pan);

    /// <summary>
    /// The keys of a chord start 5 ms apart, so four of them spread over 15 ms.
    /// </summary>
    private IEnumerable<Note> PlayKeys(int bar, string rhythm, Harmony chord) =>
        from stroke in Strokes(bar, StepsOf(rhythm))
        from key in chord.Voicing.Index()
        let start = stroke.Start + key.Index * StrumSeconds
        select new Note(Instruments.ElectricPiano, start, key.Item, Keys.Level * stroke.Force, stroke.Seconds, Keys.Pan);

    /// <summary>
    /// "5" is seven semitones above the root. "&gt;" is a semitone from the next root, on the near
    /// side: from G1 to C2 it plays B1, from C2 to A1 it plays Bb1. With equal roots it plays the
    /// semitone above.
    /// </summary>
    private IEnumerable<Note> PlayBass(int bar, string line, Harmony chord, Harmony next) =>
        from stroke in Strokes(bar, StepsOf(line))
        let pitch = stroke.Symbol switch
        {
            "1" => chord.Root,
            "5" => chord.Root + 7,
            "8" => chord.Root + Pitch.Octave,
            ">" => next.Root + (next.Root > chord.Root ? -1 : 1),
            _ => throw new FormatException($"The bass cannot play \"{stroke.Symbol}\"."),
        }
        select new Note(Instruments.Bass, stroke.Start, pitch, Bass.Level * stroke.Force, stroke.Seconds, Bass.Pan);

    private IEnumerable<Note> PlayDrum(int bar, string rhythm, Timbre drum, string pitch, (float Level, float Pan) seat) =>
        from stroke in Strokes(bar, StepsOf(rhythm))
        select drum.At(stroke.Start, pitch, seat.Level * stroke.Force) with { Pan = seat.Pan };

    private IEnumerable<(string Symbol, float Start, float Seconds, float Force)> Strokes(int bar, string[] steps)
    {
        // Rests must be written out, as a short or long pattern would shift against the other
        // parts.
        ArgumentOutOfRangeException.ThrowIfNotEqual(steps.Length, StepsPerBar);
        foreach (var (step, symbol) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            // "X-" has length 2 and sounds for (2 - 0.3) × 0.15 = 0.255 s at 100 beats per minute.
            // Holds are counted within the bar, so a note cannot be tied over the bar line.
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            // An "x" on an odd step gets 0.45 × 0.88 = 0.396 at most, and about 0.348 at the
            // lowest touch.
            var force = (symbol == "x" ? LightStroke : 1) * (step % 2 == 0 ? 1 : 0.88f) * _touch.Range(0.88f, 1f);
            yield return (symbol, TimeOf(bar, step), (length - Breath) * StepSeconds, force);
        }
    }

    /// <summary>
    /// Odd steps come late, even ones on the grid: bar 1, step 3 is 19.16 steps in, or 2.874 s at
    /// 100 beats per minute.
    /// </summary>
    private float TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * Swing) * StepSeconds;
}
