namespace Tolvane.Engine;

/// <summary>The frame clock. Every frame of game logic lasts the same, whatever the display does.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;

    /// <summary>The seconds that one frame lasts.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Seconds of game time since the stage was made.</summary>
    public static double Now => (double)Stage.Current.Frame / StepsPerSecond;
}
