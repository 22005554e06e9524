namespace Tolvane.Engine;

/// <summary>The curves along which a tween can move.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    OutCirc,
    OutBack,
    InElastic,

    /// <summary>A jolt that dies down and ends where it began.</summary>
    Punch,
}
