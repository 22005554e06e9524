namespace Tolvane.Game.State;

/// <summary>What the repair of a loaded profile gives a countdown that the profile lacks.</summary>
public enum CountDownStart
{
    /// <summary>Nothing: the key exists only once something sets it.</summary>
    Unset,

    /// <summary>0, which a moment reads as "never".</summary>
    AtZero,

    /// <summary>−1, for "none".</summary>
    AtNone,

    /// <summary>The game clock's time.</summary>
    AtNow,
}
