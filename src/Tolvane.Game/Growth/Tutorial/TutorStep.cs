namespace Tolvane.Game.Growth;

/// <summary>One step of the tutorial that waits for a press.</summary>
/// <param name="Pointer">Its place in <see cref="QZ_Tutor.TheStepRect"/>.</param>
/// <param name="Key">The name of its pointer, and the key of its press action.</param>
/// <param name="Height">Where the speech box goes, unless it would cover the button there.</param>
/// <param name="Cue">What it points at, and what a press does.</param>
/// <param name="Delay">How much longer than usual a press has to wait.</param>
/// <param name="Reads">The texts that its speech asks the player to read, which the speech keeps clear of where it can.</param>
internal sealed record TutorStep(
    QZ_TutorId Id,
    int Pointer,
    int Key,
    int Speech,
    float Height,
    TutorCue Cue,
    QZ_TutorId? Next,
    float Delay = 0,
    Func<IEnumerable<Label>>? Reads = null);
