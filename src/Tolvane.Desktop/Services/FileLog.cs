namespace Tolvane.Desktop;

/// <summary>The log file in the data folder.</summary>
internal sealed class FileLog(string dataFolder, LogLevel leastLevel) : ILogSink
{
    private readonly CappedFile _file = new(Path.Combine(dataFolder, "game.log"));
    private int _hasComplained;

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
            // Said once, and through the log itself, which escapes what it quotes and, failing again, lands here. A game
            // whose folder another has taken has said so already.
            if (error is not FolderTakenException && Interlocked.Exchange(ref _hasComplained, 1) == 0)
            {
                Log.Warning($"The log goes to standard error: {error.Message}");
            }

            // A full disk must not end the game as well.
            Console.Error.WriteLine(line);
        }
    }
}
