/*
 * Holds log lines in a concurrent queue, oldest first, and drops from the front once it is full.
 */
using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>Keeps the latest lines of the log for a test to read.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int Capacity = 1000;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();

    public LogLevel Level { get; set; } = LogLevel.Info;

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the queue as it is by then.
    /// </summary>
    public IEnumerable<string> Lines => _lines.Select(line => line.Message);

    public IEnumerable<string> Errors => _lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public IEnumerable<string> Warnings => _lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    public void Write(LogLevel level, string message)
    {
        _lines.Enqueue((level, message));
        // Each write adds one line and removes at most one, which holds the queue at the latest
        // 1000.
        if (_lines.Count > Capacity)
        {
            _lines.TryDequeue(out _);
        }
    }
}
