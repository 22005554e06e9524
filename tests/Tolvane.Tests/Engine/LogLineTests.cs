namespace Tolvane.Tests.Engine;

/// <summary>A quoted text can start no line of its own in the log, nor speak to the terminal that shows it.</summary>
public class LogLineTests
{
    [Theory]
    [InlineData("a plain line", "a plain line")]
    [InlineData("one\ntwo\rthree\tfour", @"one\ntwo\rthree\tfour")]
    [InlineData("erased\u001B[2K", @"erased\u001B[2K")]
    [InlineData("\u001B[2Kat the start", @"\u001B[2Kat the start")]
    [InlineData("\nat the start", @"\nat the start")]
    [InlineData("deleted\u007F", @"deleted\u007F")]
    [InlineData("next line\u0085and a terminal's own\u009B2K", @"next line\u0085and a terminal's own\u009B2K")]
    [InlineData("the last C1\u009F, and no more\u00A0", "the last C1\\u009F, and no more\u00A0")]
    [InlineData("line\u2028paragraph\u2029end", @"line\u2028paragraph\u2029end")]
    public void EveryCharacterThatCouldBreakALineIsWrittenOut(string text, string logged) => Assert.Equal(logged, LogLine.Escape(text));
}
