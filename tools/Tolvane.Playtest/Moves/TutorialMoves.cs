namespace Tolvane.Playtest;

/// <summary>Following the tutorial's hand.</summary>
public static class TutorialMoves
{
    private const double LongestStep = 120;

    /// <summary>Waits, through the free wait if need be, until the hand points at something, and returns that.</summary>
    public static Button AwaitTutorPointer(this GameDriver game)
    {
        var tutor = game.The<QZ_Tutor>();
        game.WaitUntil(() => tutor is { canPress: true, Pointer: { } shown } && game.CanReach(shown), LongestStep);
        return tutor.Pointer ?? throw new InvalidOperationException("The pointer has gone.");
    }

    /// <summary>Taps where the hand points until the tutorial has entered a step, or else until it is over.</summary>
    public static void PlayTutorial(this GameDriver game, QZ_TutorId? until = null)
    {
        while (QZ_Tutor.instance is not null && QZ_Tutor.CurrentStep != until)
        {
            var pointer = game.AwaitTutorPointer();

            // The free wait ends by itself.
            if (QZ_Tutor.CurrentStep != until)
            {
                game.Click(pointer);
            }
        }
    }
}
