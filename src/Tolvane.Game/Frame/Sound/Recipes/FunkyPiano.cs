/*
 * Holds the score of the background music as data and renders it to a looping clip. Chords feed
 * the grooves' bass and keys, grooves and chords feed the sections, and Clip strings the sections
 * together, has Band turn them into notes and passes those to the synthesiser. Static fields are
 * set from top to bottom, so a chord or groove must be declared above whatever uses it.
 */
namespace Tolvane.Game.Frame;

/// <summary>The music: forty bars of easy-going funk in C, which thin out and fill up again so that they do not wear.</summary>
internal static class FunkyPiano
{
    private const float BeatsPerMinute = 100;
    private const float Loudness = -13.5f;
    private const float Room = 0.12f;
    /// <summary>
    /// Silence still needs its sixteen steps, because Band rejects a bar of any other length.
    /// </summary>
    private const string Rest = ". . . . . . . . . . . . . . . .";

    /// <summary>
    /// First the root, which the bass plays from, then the voicing for the keys. Apart from A7 and
    /// Em7, the voicings leave the root to the bass. They lie close together so that chords change
    /// smoothly: from Dm9 to G13 only C4 moves, to B3.
    /// </summary>
    private static readonly Harmony Dm9 = new("D2", "F3 A3 C4 E4");
    private static readonly Harmony G13 = new("G1", "F3 A3 B3 E4");
    /// <summary>
    /// The same voicing as Dm9 over a G in the bass.
    /// </summary>
    private static readonly Harmony Gsus = new("G1", "F3 A3 C4 E4");
    private static readonly Harmony Gm9 = new("G1", "F3 A3 Bb3 D4");
    private static readonly Harmony Cmaj9 = new("C2", "E3 G3 B3 D4");
    private static readonly Harmony C13 = new("C2", "E3 A3 Bb3 D4");
    private static readonly Harmony Am9 = new("A1", "G3 B3 C4 E4");
    private static readonly Harmony A7 = new("A1", "G3 A3 C#4 E4");
    private static readonly Harmony Fmaj9 = new("F2", "A3 C4 E4 G4");
    private static readonly Harmony Bb13 = new("Bb1", "Ab3 C4 D4 G4");
    private static readonly Harmony Em7 = new("E2", "G3 B3 D4 E4");

    /// <summary>
    /// One character is a sixteenth: "X" is a full stroke, "x" a light one, "-" holds and "." is
    /// silent. The bass line uses the symbols of Band.PlayBass instead. The snare falls on steps 4
    /// and 12, the second and fourth beats.
    /// </summary>
    private static readonly Groove Strut = new(
        Keys: "X-.x..X-..x.X-..",
        Bass: "1--.1.8..51-..5.",
        Kick: "X.....x...X.....",
        Snare: "....X.......X...",
        Hat: "X.x.X.xxX.x.X.xx",
        OpenHat: "................");

    /// <summary>
    /// The "&gt;" on step 14 leads the bass into the next bar's chord. The closed hat rests there
    /// to leave room for the open one.
    /// </summary>
    private static readonly Groove StrutBack = new(
        Keys: "X--..x.X-..X--..",
        Bass: "1-.1..5-.8.15.>-",
        Kick: "X..x....X.X.....",
        Snare: "....X....x..X...",
        Hat: "X.x.X.xxX.x.X...",
        OpenHat: "..............X.");

    /// <summary>
    /// The keys stop after step 11 and the closed hat after step 8, which clears the end of the bar
    /// for the snare's fill.
    /// </summary>
    private static readonly Groove Turnaround = new(
        Keys: "X-.X-.X-----....",
        Bass: "1-.1-.8-..5-1.>-",
        Kick: "X..X..X...x.....",
        Snare: "....X.....xxX.xx",
        Hat: "X.x.X.x.X.......",
        OpenHat: "......x.........");

    /// <summary>
    /// A single snare stroke on step 8, in place of two, makes the beat feel half as fast.
    /// </summary>
    private static readonly Groove Glide = new(
        Keys: "X---------x-----",
        Bass: "1-----5-8---5---",
        Kick: "X.....x.........",
        Snare: "........X.......",
        Hat: "X.x.x.x.X.x.x.x.",
        OpenHat: "................");

    /// <summary>
    /// A copy with other keys and bass; a change to the drums of Glide reaches this groove too.
    /// </summary>
    private static readonly Groove GlideOn = Glide with { Keys = "X-----x-----x-..", Bass = "1-----1-5---8->-" };

    /// <summary>
    /// The hat's accents lie between the beats, on steps 2, 6, 10 and 14, and the snare is light,
    /// which keeps the groove quiet.
    /// </summary>
    private static readonly Groove Tiptoe = new(
        Keys: "X-----..x.X-..x.",
        Bass: "1--..18..5.1-.>.",
        Kick: "X.........x.....",
        Snare: "....x.......x...",
        Hat: "x.X.x.X.x.X.x.Xx",
        OpenHat: "................");

    private static readonly Groove TiptoeBack = Tiptoe with { Keys = "..X-.x..X---....", Bass = "1-.1..8.5-..8.>." };

    /// <summary>
    /// The tune rests throughout, so the accompaniment starts the piece alone.
    /// </summary>
    private static readonly Section Opening = new(Instruments.Piano, Tiptoe, TiptoeBack, Turnaround,
    [
        (Dm9,   Rest),
        (G13,   Rest),
        (Cmaj9, Rest),
        (A7,    Rest),
    ]);

    /// <summary>
    /// Columns are steps, counted from 0. In the first bar F5 stands on step 7 and is held for one
    /// more, so it starts 7.16 steps in, at 1.074 s of the section, and sounds for 0.255 s. The
    /// closing A7 pulls towards the Dm9 that opens the next section.
    /// </summary>
    private static readonly Section Theme = new(Instruments.Piano, Strut, StrutBack, Turnaround,
    [
        (Dm9,   ".   .   A4  C5  D5  -   .   F5  -   .   E5  -   D5  .   C5  ."),
        (G13,   "D5  -   -   B4  -   .   G4  .   A4  -   -   -   .   .   .   ."),
        (Cmaj9, ".   .   G4  A4  C5  -   .   E5  -   .   D5  -   C5  .   B4  ."),
        (Am9,   "C5  -   -   A4  -   .   E4  .   G4  -   -   -   .   .   .   ."),
        (Dm9,   ".   .   A4  C5  D5  -   .   F5  -   .   G5  -   A5  -   .   ."),
        (G13,   "G5  -   .   E5  -   .   D5  .   Eb5 E5  .   D5  B4  .   G4  ."),
        (Cmaj9, "A4  C5  .   D5  -   .   E5  -   -   -   -   -   .   .   .   ."),
        (A7,    ".   .   .   .   .   .   E5  .   G5  .   E5  .   C#5 .   A4  ."),
    ]);

    /// <summary>
    /// Ends on Gm9 and C13, not on A7, because these lead to the Fmaj9 that opens Bridge. Moving
    /// either section breaks that link.
    /// </summary>
    private static readonly Section ThemeRising = new(Instruments.Piano, Strut, StrutBack, Turnaround,
    [
        (Dm9,   "D5  .   A4  C5  D5  -   .   F5  -   .   E5  -   D5  .   C5  ."),
        (G13,   "D5  -   -   B4  -   .   G4  .   A4  -   .   .   B4  D5  E5  ."),
        (Cmaj9, "G5  -   -   E5  -   .   D5  .   E5  -   .   C5  -   .   B4  ."),
        (Am9,   "C5  -   -   A4  -   .   E4  .   G4  -   A4  -   -   -   .   ."),
        (Dm9,   ".   .   A4  C5  D5  -   .   F5  -   .   G5  -   A5  -   .   ."),
        (G13,   "B5  -   .   A5  -   .   G5  .   E5  -   .   D5  E5  .   G5  ."),
        (Gm9,   "A5  -   -   F5  -   .   D5  .   Bb4 -   -   -   .   .   A4  Bb4"),
        (C13,   "D5  -   .   C5  -   .   E5  -   -   -   .   .   G5  -   -   ."),
    ]);

    /// <summary>
    /// Long notes on another instrument, for contrast. The last C#5 is held to the bar line and
    /// resolves up a semitone to the D5 that begins Breather.
    /// </summary>
    private static readonly Section Bridge = new(Instruments.Vibes, Glide, GlideOn, Turnaround,
    [
        (Fmaj9, "A5  -   -   -   -   -   G5  -   E5  -   -   -   C5  -   -   -"),
        (Bb13,  "D5  -   -   -   -   -   F5  -   G5  -   -   -   -   -   .   ."),
        (Em7,   "G5  -   -   -   -   -   E5  -   D5  -   -   -   B4  -   -   -"),
        (Am9,   "C5  -   -   -   -   -   D5  -   E5  -   -   -   -   -   .   ."),
        (Dm9,   "F5  -   -   -   -   -   E5  -   D5  -   -   -   A4  -   -   -"),
        (Gsus,  "C5  -   -   -   D5  -   -   -   E5  -   -   G5  -   -   E5  -"),
        (Cmaj9, "D5  -   -   -   -   -   E5  -   -   -   -   -   .   .   .   ."),
        (A7,    ".   .   .   .   E5  -   A5  -   G5  -   -   E5  -   -   C#5 -"),
    ]);

    /// <summary>
    /// One note of eight steps, then three bars without a tune, while keys, bass and drums carry
    /// on.
    /// </summary>
    private static readonly Section Breather = new(Instruments.Vibes, Tiptoe, TiptoeBack, Turnaround,
    [
        (Dm9,   "D5  -   -   -   -   -   -   -   .   .   .   .   .   .   .   ."),
        (G13,   Rest),
        (Dm9,   Rest),
        (G13,   Rest),
    ]);

    /// <summary>
    /// The busiest tune, with the piece's highest note, C6. It falls silent for the last four
    /// steps, before the loop returns to Opening.
    /// </summary>
    private static readonly Section Solo = new(Instruments.Piano, Strut, StrutBack, Turnaround,
    [
        (Dm9,   "A5  .   A5  G5  .   F5  D5  .   F5  -   .   .   .   .   C5  D5"),
        (G13,   "F5  E5  .   D5  .   B4  D5  -   -   .   .   .   .   .   .   ."),
        (Dm9,   "A5  .   A5  G5  .   A5  C6  -   .   A5  Ab5 G5  F5  .   D5  ."),
        (G13,   "E5  -   .   G5  -   .   D5  -   -   -   .   .   .   G4  A4  C5"),
        (Fmaj9, "E5  -   .   C5  .   A4  G5  -   -   .   E5  .   C5  D5  E5  ."),
        (Em7,   "D5  -   .   B4  .   G4  E5  -   -   .   D5  .   B4  .   G4  ."),
        (Gsus,  "A4  C5  .   D5  .   F5  E5  -   .   D5  .   C5  A4  .   C5  ."),
        (A7,    "C#5 -   .   E5  -   .   A4  -   -   -   -   -   .   .   .   ."),
    ]);

    public static AudioClip Clip(string path)
    {
        // The order matters, since the sections' last chords prepare the next ones, and Solo's A7
        // prepares the Dm9 at the start of the loop. The bars add up to 4 + 8 + 8 + 8 + 4 + 8 =
        // 40.
        Section[] form = [Opening, Theme, ThemeRising, Bridge, Breather, Solo];
        var band = new Band(BeatsPerMinute);
        // Length and notes must come from the same form and band, or the loop point would not fall
        // on the bar line after the last bar.
        return Synthesiser.Loop(path, band.SecondsOf(form), Loudness, Room, band.Play(form));
    }
}
