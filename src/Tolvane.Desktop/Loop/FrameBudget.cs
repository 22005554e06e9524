namespace Tolvane.Desktop;

/// <summary>Spaces frames out so that a game left open all day stays light on the processor, at any window size.</summary>
internal sealed class FrameBudget
{
    private const int StepsWhileHidden = 15;
    private const double Smoothing = 0.02;

    // The share of one core that drawing may take, and the least and most steps from one frame to the next.
    private static readonly (double Share, int Least, int Most) Focused = (0.2, 1, 2);
    private static readonly (double Share, int Least, int Most) Unfocused = (0.05, 4, 10);

    private double _secondsPerFrame;

    public void Record(TimeSpan drawingTime) =>
        _secondsPerFrame = double.Lerp(_secondsPerFrame, drawingTime.TotalSeconds, Smoothing);

    /// <summary>The steps of game logic from one frame to the next; while hidden, from one waking to the next.</summary>
    public int StepsPerFrame(Attention attention, int targetFrameRate)
    {
        if (attention == Attention.Hidden)
        {
            return StepsWhileHidden;
        }

        var (share, least, most) = attention == Attention.Focused ? Focused : Unfocused;
        var affordable = (int)Math.Ceiling(_secondsPerFrame / (share * GameTime.Step));
        return Math.Max(Math.Clamp(affordable, least, most), GameTime.StepsPerSecond / Math.Max(1, targetFrameRate));
    }
}
