/*
 * Defines the fixed set of timbres that recipes turn into notes: SoundLibrary calls At for a
 * single note and Run for a row of them. Each overtone's first number multiplies the pitch of the
 * note, so 2 is the octave above it, and an overtone with a NoiseWidth adds noise around its
 * place. A Bend above 1 starts high and sinks to the note, while one below 1 rises to it. The
 * timbres are shared, so changing one alters each sound built on it. The initialisers run from top
 * to bottom, which matters where one timbre is derived from another.
 */
namespace Tolvane.Game.Frame;

/// <summary>The timbres from which the effects and the music are made.</summary>
internal static class Instruments
{
    // The overtones run slightly sharp, as a stiff string's do; the second, detuned fundamental is the next string.
    public static readonly Timbre Piano = new(
        new(1, 0.75f, 0.7f), new(1.002f, 0.25f, 0.9f), new(2.001f, 0.5f, 0.45f), new(3.004f, 0.26f, 0.3f),
        new(4.01f, 0.15f, 0.2f), new(5.02f, 0.09f, 0.14f), new(6.035f, 0.05f, 0.1f), new(7.055f, 0.025f, 0.07f),
        new(2, 0.08f, 0.012f, NoiseWidth: 1))
    { Release = 0.09f };

    public static readonly Timbre ElectricPiano = new(
        new(1, 1, 1.1f), new(2, 0.5f, 0.55f), new(3, 0.26f, 0.25f), new(4, 0.14f, 0.16f), new(5, 0.07f, 0.1f),
        new(7, 0.05f, 0.06f), new(14, 0.025f, 0.025f))
    { Attack = 0.004f, Release = 0.07f };

    /// <summary>
    /// The overtone at 4 lies two octaves above the note, as on a tuned metal bar.
    /// </summary>
    public static readonly Timbre Vibes = new(
        new(1, 0.75f, 0.9f), new(2, 0.06f, 0.4f), new(4, 0.16f, 0.18f), new(10, 0.02f, 0.03f))
    { Attack = 0.004f, Release = 0.3f };

    // Rich in overtones, so that small speakers carry the line too.
    public static readonly Timbre Bass = new(
        new(1, 0.8f, 0.7f), new(2, 0.7f, 0.4f), new(3, 0.42f, 0.22f), new(4, 0.24f, 0.14f), new(5, 0.14f, 0.09f),
        new(6, 0.09f, 0.06f), new(8, 0.05f, 0.04f))
    { Attack = 0.007f };

    public static readonly Timbre Kick = new(new(1, 1, 0.06f), new(12, 0.06f, 0.006f, NoiseWidth: 1)) { Bend = 2.6f };

    public static readonly Timbre Snare = new(
        new(1, 0.6f, 0.03f), new(1.7f, 0.3f, 0.02f), new(9, 0.55f, 0.035f, NoiseWidth: 1), new(22, 0.35f, 0.05f, NoiseWidth: 1))
    { Attack = 0.001f };

    public static readonly Timbre Hat = new(new Overtone(1, 1, 0.016f, NoiseWidth: 0.8f)) { Attack = 0.001f, Release = 0.02f };

    public static readonly Timbre OpenHat = new(new Overtone(1, 0.7f, 0.07f, NoiseWidth: 0.7f));

    /// <summary>
    /// Both rolls strike this in quick succession, at their closest 0.046 s apart, so its release
    /// of 0.02 s has to stay short for the clicks to remain separate.
    /// </summary>
    public static readonly Timbre Wood = new(new(1, 1, 0.014f), new(2.4f, 0.3f, 0.007f), new(2, 0.15f, 0.003f, NoiseWidth: 1))
    { Attack = 0.001f, Release = 0.02f };

    public static readonly Timbre Bubble = new(new(1, 1, 0.022f), new(2, 0.12f, 0.012f))
    { Bend = 0.7f, BendSeconds = 0.01f, Release = 0.02f };

    public static readonly Timbre Marimba = new(new(1, 1, 0.07f), new(4, 0.16f, 0.02f));

    /// <summary>
    /// 2.76 and 5.4 are not whole multiples, which gives the ring of struck metal rather than of a
    /// string.
    /// </summary>
    public static readonly Timbre Coin = new(
        new(1, 1, 0.055f), new(2, 0.2f, 0.04f), new(2.76f, 0.16f, 0.03f), new(5.4f, 0.05f, 0.015f));

    public static readonly Timbre Bell = new(
        new(1, 1, 0.2f), new(2, 0.22f, 0.12f), new(3, 0.08f, 0.07f), new(4.2f, 0.04f, 0.03f));

    public static readonly Timbre Brass = new(
        new(1, 1, 0.6f), new(2, 0.6f, 0.45f), new(3, 0.35f, 0.35f), new(4, 0.18f, 0.25f), new(5, 0.08f, 0.2f))
    { Attack = 0.02f, Release = 0.12f, Bend = 0.97f };

    public static readonly Timbre Thud = new(new(1, 1, 0.045f), new(2.3f, 0.4f, 0.025f), new(5, 0.25f, 0.015f, NoiseWidth: 1))
    { Bend = 1.6f };

    public static readonly Timbre Rustle = new(new Overtone(1, 1, 0.025f, NoiseWidth: 1)) { Attack = 0.02f };

    public static readonly Timbre SwishUp = new(new Overtone(1, 1, 0.05f, NoiseWidth: 0.6f))
    { Attack = 0.07f, Bend = 0.3f, BendSeconds = 0.08f };

    /// <summary>
    /// Copies the overtone and any other setting from SwishUp, so a change there carries over. It
    /// must stand below SwishUp, whose field would not yet be set if this initialiser ran first.
    /// </summary>
    public static readonly Timbre SwishDown = SwishUp with { Attack = 0.04f, Bend = 3, BendSeconds = 0.05f };

    /// <summary>
    /// The attack nearly fills the 0.36 s that the Zoom sound gives this note, so it swells until
    /// the bells take over at 0.38 s.
    /// </summary>
    public static readonly Timbre Riser = new(new(1, 0.5f, 2), new(1.5f, 0.25f, 2), new(2, 0.4f, 2, NoiseWidth: 0.4f))
    { Attack = 0.35f, Release = 0.1f, Bend = 0.25f, BendSeconds = 0.25f };

    public static readonly Timbre Burst = new(
        new(1, 1, 0.07f), new(4, 0.7f, 0.09f, NoiseWidth: 1.5f), new(14, 0.3f, 0.06f, NoiseWidth: 1))
    { Bend = 1.8f };

    // An engine's drone and its slipstream, sinking in pitch as the plane goes by.
    public static readonly Timbre FlyBy = new(
        new(1, 0.4f, 2), new(1.03f, 0.2f, 2), new(2, 0.25f, 2), new(3, 0.12f, 2), new(4, 0.6f, 2, NoiseWidth: 1),
        new(11, 0.2f, 1, NoiseWidth: 0.6f))
    { Attack = 0.6f, Release = 0.9f, Bend = 1.7f, BendSeconds = 0.9f };
}
