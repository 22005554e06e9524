namespace Tolvane.Engine;

/// <summary>What a tween does at its end.</summary>
public enum Loop
{
    None,

    /// <summary>Starts again from its first value.</summary>
    Restart,

    /// <summary>Runs back and forth.</summary>
    PingPong,
}
