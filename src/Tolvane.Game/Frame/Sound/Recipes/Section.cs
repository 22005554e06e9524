namespace Tolvane.Game.Frame;

/// <summary>A stretch of the music: a tune over two grooves that take turns, and a fill in the last bar.</summary>
/// <param name="Bars">Each with sixteen steps of the tune, parted by spaces: a pitch, "-" to hold it, or "." to rest.</param>
internal sealed record Section(Timbre Lead, Groove Call, Groove Answer, Groove Fill, (Harmony Chord, string Tune)[] Bars)
{
    public Groove GrooveOf(int bar) => bar == Bars.Length - 1 ? Fill : bar % 2 == 0 ? Call : Answer;
}
