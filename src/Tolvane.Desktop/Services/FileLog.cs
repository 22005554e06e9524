namespace Tolvane.Desktop;

/// <summary>The log file in the data folder.</summary>
internal sealed class FileLog(string dataFolder, LogLevel leastLevel) : ILogSink
{
    private readonly CappedFile _file = new(Path.Combine(dataFolder, "game.log"));

    public LogLevel Level => leastLevel;

    public void Write(LogLevel level, string message)
    {
        var line = $"{Device.Clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {level,-7} {message.TrimEnd()}";
        try
        {
            _file.AppendLine(line);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A full disk must not end the game as well.
            Console.Error.WriteLine(line);
        }
    }
}
