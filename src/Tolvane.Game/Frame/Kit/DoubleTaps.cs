namespace Tolvane.Game.Frame;

/// <summary>Keeps the second half of a double tap from a button that the first half has brought under the pointer.</summary>
public static class DoubleTaps
{
    private const float Seconds = 0.4f;

    /// <summary>Lets taps pass through a node and its children for a moment.</summary>
    public static void PauseTaps(this Node node)
    {
        node.TakesPointer = false;
        node.After(Seconds, () => node.TakesPointer = true);
    }
}
