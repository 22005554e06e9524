namespace Tolvane.Engine;

/// <summary>One stroke of an instrument.</summary>
/// <param name="Start">Seconds from the start of the clip.</param>
/// <param name="Pitch">In semitones; 60 is middle C.</param>
/// <param name="Seconds">How long it is held.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public readonly record struct Note(Timbre Timbre, float Start, int Pitch, float Level, float Seconds, float Pan = 0)
{
    /// <summary>How many frames it sounds for, its release included.</summary>
    public int Frames => AudioClip.FramesIn(Seconds + Timbre.Release);
}
