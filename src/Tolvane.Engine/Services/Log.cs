using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tolvane.Engine;

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>A chatty line; it costs nothing while the debug level is off.</summary>
    public static void Debug(ref DebugText message)
    {
        if (IsOn(LogLevel.Debug))
        {
            Write(LogLevel.Debug, message.ToStringAndClear());
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static bool IsOn(LogLevel level) => level >= Device.Services.Log?.Level;

    /// <summary>
    /// Every line passes here, so that none that quotes a text from outside the game can break into lines of its own,
    /// whichever sink it goes to.
    /// </summary>
    private static void Write(LogLevel level, string message)
    {
        if (IsOn(level))
        {
            Device.Services.Log?.Write(level, LogLine.Escape(message.TrimEnd()));
        }
    }

    /// <summary>An interpolated string that is only built while the debug level is on.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        private DefaultInterpolatedStringHandler _text;

        public DebugText(int literalLength, int formattedCount, out bool isOn)
        {
            isOn = IsOn(LogLevel.Debug);
            _text = isOn ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
        }

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

        internal string ToStringAndClear() => _text.ToStringAndClear();
    }
}
