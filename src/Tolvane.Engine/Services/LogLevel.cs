namespace Tolvane.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
