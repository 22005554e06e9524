namespace Tolvane.Engine;

/// <summary>Where the log's lines go. Any thread may write.</summary>
public interface ILogSink
{
    /// <summary>Lines below this level are not even put together.</summary>
    LogLevel Level { get; }

    void Write(LogLevel level, string message);
}
