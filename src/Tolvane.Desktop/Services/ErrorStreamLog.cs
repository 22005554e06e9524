namespace Tolvane.Desktop;

/// <summary>
/// The log of a run that only delivers reminders: such a run does not hold the data folder, so what goes wrong is told
/// on standard error, where a user's timer keeps it.
/// </summary>
internal sealed class ErrorStreamLog : ILogSink
{
    public LogLevel Level => LogLevel.Warning;

    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message.TrimEnd()}");
}
