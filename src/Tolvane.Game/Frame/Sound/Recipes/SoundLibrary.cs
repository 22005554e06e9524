/*
 * Builds the recipe for each name in SoundNames and hands it to AudioClips. Register adds the
 * music first and then three groups of effects, each of which passes its notes through Add. A
 * recipe lists notes by start time in seconds, pitch, strength and sometimes length; layers
 * overlap freely because each note carries its own start. The note arrays are filled during
 * registration, so Chord and Ratchet run then, and only the synthesis waits. SoundHandler later
 * finds a clip by the same folder and name.
 */
using static Tolvane.Game.Frame.Instruments;

namespace Tolvane.Game.Frame;

/// <summary>
/// The recipe of every sound. The tuned ones keep to the notes C, D, E, G and A, so that they agree with one another and
/// with the music. Each loudness allows for the volume of the sound's cue, and what is heard most is softest.
/// </summary>
public static class SoundLibrary
{
    /// <summary>
    /// How much room an effect is given, from none for clicks and rolls to the most for rewards and
    /// fireworks.
    /// </summary>
    private const float Dry = 0;
    private const float Near = 0.1f;
    private const float Hall = 0.2f;

    /// <summary>Makes the sounds known to <see cref="AudioClips"/>. Nothing is synthesised until it is needed.</summary>
    public static void Register()
    {
        AudioClips.Register(FunkyPiano.Clip(SoundHandler.Folder + SoundNames.Music));
        RegisterInterface();
        RegisterRewards();
        RegisterHappenings();
    }

    private static void RegisterInterface()
    {
        Add(SoundNames.Click, -27, Dry, [Bubble.At(0, "G5"), Wood.At(0, "G4", 0.4f)]);
        Add(SoundNames.Tick, -31, Dry, [Wood.At(0, "E6")]);
        Add(SoundNames.OpenPanel, -28, Near, [SwishUp.At(0, "A6", 0.7f), .. Marimba.Run(0.04f, 0.05f, "C5 G5", 0.6f)]);
        Add(SoundNames.ClosePanel, -29, Near, [SwishDown.At(0, "E5", 0.5f), .. Marimba.Run(0.04f, 0.05f, "E5 C5", 0.6f)]);
        Add(SoundNames.PageFlip, -22, Dry, [Rustle.At(0, "A6", 0.7f), Rustle.At(0.06f, "E7"), Wood.At(0.11f, "C4", 0.9f)]);
        Add(SoundNames.Speech, -18, Near, [.. Bubble.Run(0, 0.07f, "C5 E5 D5 G5")]);
        Add(SoundNames.Equip, -26, Near, [Rustle.At(0, "E6", 0.6f), Wood.At(0.05f, "A4"), Coin.At(0.06f, "A5", 0.5f)]);
        // The last of the 22 clicks falls at 21 * (0.045 + 21 * 0.004 / 2) = 1.827 s. An animation
        // that follows the roll has to be matched again if either argument changes.
        Add(SoundNames.LongRoll, -21, Dry, [.. Ratchet(clicks: 22, slowing: 0.004f)]);
        // Seven clicks, the last at 6 * (0.045 + 6 * 0.002 / 2) = 0.306 s.
        Add(SoundNames.ShortRoll, -21, Dry, [.. Ratchet(clicks: 7, slowing: 0.002f)]);
    }

    private static void RegisterRewards()
    {
        Add(SoundNames.Coin, -17, Near, [Coin.At(0, "G5", 0.6f), Coin.At(0.05f, "C6")]);
        Add(SoundNames.CashFlow, -24, Near, [Rustle.At(0, "C7", 0.25f), .. Coin.Run(0, 0.045f, "E6 C6 G6 E6", growth: 0.75f)]);
        Add(SoundNames.CoinShower, -18, Hall, [.. Coin.Run(0, 0.05f, "G5 C6 A5 E6 C6 G6 E6 A6 G6 C7", growth: 0.92f)]);
        // The coin lands where a fourth marimba note would, at 3 * 0.045 = 0.135 s, so the two
        // starts must change together.
        Add(SoundNames.Upgrade, -20, Near, [.. Marimba.Run(0, 0.045f, "C5 E5 G5", 0.7f), Coin.At(0.135f, "C6")]);
        Add(SoundNames.Gain, -23, Hall, [Marimba.At(0, "C5", 0.7f), .. Bell.Run(0, 0.08f, "G5 C6 E6", 0.8f)]);
        Add(SoundNames.Runes, -19, Hall, [.. Bell.Run(0, 0.06f, "A5 D6 E6 A6", growth: 0.8f)]);
        Add(SoundNames.Zoom, -14, Hall, [Riser.At(0, "C5", 1.2f, 0.36f), .. Bell.Run(0.38f, 0.025f, "C5 G5 C6 E6", 0.6f)]);
        // Zip pairs stars and pitches by position and stops at the shorter list, so a further star
        // without a pitch here would get no sound.
        foreach (var (name, pitch) in SoundNames.Stars.Zip(["G5", "A5", "C6", "D6", "E6"]))
        {
            Add(name, -19, Hall, [Wood.At(0, "C4", 0.4f), Bell.At(0, pitch)]);
        }

        // Four marimba notes at 0.06 s apart lead to the bells on the next beat, 0.24 s. Those are
        // only 0.02 s apart, so they are heard almost as one chord, and two coins close it.
        Add(SoundNames.LevelUp, -13, Hall,
        [
            .. Marimba.Run(0, 0.06f, "G4 C5 E5 G5"),
            .. Bell.Run(0.24f, 0.02f, "E5 G5 C6", 0.6f),
            .. Coin.Run(0.38f, 0.07f, "G6 C7", 0.2f),
        ]);
        // The chords start on a grid of 0.14 s. The longer one at 0.42 s lasts until 0.58 s and so
        // covers the step at 0.56 s, which has no chord of its own.
        Add(SoundNames.Success, -17, Hall,
        [
            .. Chord(Brass, 0, "E4 G4", 0.06f), .. Chord(Brass, 0.14f, "G4 C5", 0.06f), .. Chord(Brass, 0.28f, "C5 E5", 0.06f),
            .. Chord(Brass, 0.42f, "D5 G5", 0.16f), .. Chord(Brass, 0.7f, "C5 E5", 0.06f),
            .. Chord(Brass, 0.84f, "C4 E5 G5 C6", 0.7f),
            .. Bell.Run(0.84f, 0.09f, "C6 E6 G6 C7", 0.25f, growth: 0.8f),
        ]);
        Add(SoundNames.Welcome, -22, Hall,
        [
            .. Chord(ElectricPiano, 0, "C3 G3 E4", 1.4f),
            Vibes.At(0.05f, "G4", 0.6f, 0.2f), Vibes.At(0.2f, "C5", 0.6f, 0.2f), Vibes.At(0.35f, "D5", 0.6f, 0.2f),
            Vibes.At(0.5f, "G5", 0.6f, 0.3f), Vibes.At(0.8f, "E5", 0.7f, 0.8f), Bell.At(0.8f, "C6", 0.25f),
        ]);
    }

    private static void RegisterHappenings()
    {
        Add(SoundNames.Construction, -24, Near,
        [
            .. Thud.Run(0, 0.16f, "C3 C3 D3", 0.6f), .. Wood.Run(0, 0.16f, "E5 E5 G5"),
            .. Bell.Run(0.48f, 0.07f, "G5 C6", 0.45f),
        ]);
        // The rocket climbs until 0.3 s and bursts at 0.42 s and 0.72 s. The twelve sparks run
        // from 0.55 s to 0.55 + 11 * 0.057 = 1.177 s, across the second burst.
        Add(SoundNames.Firework, -17, Hall,
        [
            Riser.At(0, "E6", 0.15f, 0.3f), Burst.At(0.42f, "G2"), Burst.At(0.72f, "C3", 0.6f),
            .. Hat.Run(0.55f, 0.057f, "C7 G7 E7 A7 D7 G7 C7 A7 E7 G7 D7 A7", 0.25f, growth: 0.88f),
        ]);
        Add(SoundNames.Travel, -19, Near, [.. Bell.Run(0, 0.2f, "G5 E5", 0.5f), FlyBy.At(0.1f, "C3", 1.2f, 0.8f)]);
        Add(SoundNames.ElevatorDoor, -21, Near, [Bell.At(0, "E5"), SwishUp.At(0.12f, "E5", 0.5f), Thud.At(0.3f, "C3", 0.25f)]);
        Add(SoundNames.Stomp, -18, Near, [Thud.At(0, "G2")]);
        Add(SoundNames.Footstep, -28, Dry, [Thud.At(0, "C3"), Rustle.At(0.03f, "A5", 0.3f)]);
    }

    /// <summary>
    /// The folder has to be part of the name, because SoundHandler.GetAudioClip puts it in front of
    /// whatever it looks up.
    /// </summary>
    private static void Add(string name, float loudness, float room, Note[] notes) =>
        AudioClips.Register(Synthesiser.Effect(SoundHandler.Folder + name, loudness, room, notes));

    /// <summary>
    /// The notes start together, each at a strength of 0.4, so a chord of four sums to more than
    /// one of two.
    /// </summary>
    private static IEnumerable<Note> Chord(Timbre timbre, float start, string pitches, float seconds) =>
        Pitch.ParseAll(pitches).Select(pitch => timbre.At(start, pitch, 0.4f, seconds));

    /// <summary>The pegs of a wheel that runs down.</summary>
    private static IEnumerable<Note> Ratchet(int clicks, float slowing) =>
        Enumerable.Range(0, clicks).Select(i => Wood.At(i * (0.045f + i * slowing / 2), i % 2 == 0 ? "C6" : "A5"));
}
