namespace Tolvane.Game.Frame;

/// <summary>
/// One bar of the rhythm section, a character to a sixteenth: "." rests and "-" holds. "X" is an accent and "x" a light
/// stroke. The bass plays its chord's root "1", fifth "5" or octave "8", or leads into the next chord with ">".
/// </summary>
internal sealed record Groove(string Keys, string Bass, string Kick, string Snare, string Hat, string OpenHat);
