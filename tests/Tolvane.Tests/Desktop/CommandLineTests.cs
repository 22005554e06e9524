/*
 * Checks how the game treats folder names that are not valid UTF-8, which the runtime hands over
 * with U+FFFD in place of the bad bytes. One test runs the command through GameCommand.Run and
 * looks at its exit status, its error text and the disk. The other two give RawArguments raw
 * bytes, because only those tell a misread name from one that really holds U+FFFD, whose UTF-8
 * form is EF BF BD.
 */
using System.Text;
using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

/// <summary>What the command line refuses before the game makes or opens anything.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tolvane-command-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>The runtime reads the byte of "latin\xE9" as U+FFFD, which this process's own command line never held.</summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--cloud-dir")]
    public void A_folder_whose_name_is_no_utf8_is_refused_in_one_line_and_nothing_is_made(string option)
    {
        var misread = Path.Combine(_folder.FullName, "latin\uFFFD");
        // With --cloud-dir a good data folder comes first, so that the refusal can only be about
        // the cloud folder.
        string[] dataFolder = option == "--cloud-dir" ? ["--data-dir", Path.Combine(_folder.FullName, "data")] : [];
        var said = new StringWriter();
        var errors = Console.Error;
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even when Run throws.
        Console.SetError(said);
        int status;
        try
        {
            status = GameCommand.Run([.. dataFolder, option, misread]);
        }
        finally
        {
            Console.SetError(errors);
        }

        Assert.Equal(2, status);
        Assert.Equal($"The folder of {option} has a name that is not UTF-8 text, so the game cannot open it. "
            + "Rename it or choose another. See --help.\n", said.ToString());
        // Neither the misread folder nor "data" is there, so the refusal came before any folder
        // was made.
        Assert.Empty(_folder.GetFileSystemInfos());
    }

    /// <summary>The arguments as bytes, one character a byte.</summary>
    [Theory]
    [InlineData("latin\u00E9", "latin\uFFFD", false)]
    [InlineData("latin\u00EF\u00BF\u00BD", "latin\uFFFD", true)]
    [InlineData("--data-dir=latin\u00EF\u00BF\u00BD", "latin\uFFFD", true)]
    [InlineData("--data-dir:latin\u00EF\u00BF\u00BD", "latin\uFFFD", true)]
    [InlineData("--data-dir=latin\u00E9", "latin\uFFFD", false)]
    [InlineData("other\u00EF\u00BF\u00BD", "latin\uFFFD", false)]
    public void Only_an_argument_that_holds_the_replacement_character_in_utf8_spells_it_out(
        string bytes, string value, bool isSpelledOut) =>
        Assert.Equal(isSpelledOut, RawArguments.IsSpelledOut(value, [Encoding.Latin1.GetBytes(bytes)]));

    /// <summary>The variables as bytes, one character a byte.</summary>
    [Theory]
    [InlineData("HOME=/home/latin\u00E9", true)]
    [InlineData("XDG_DATA_HOME=/data/latin\u00E9", true)]
    [InlineData("HOME=/home/latin\u00EF\u00BF\u00BD", false)]
    [InlineData("LANG=latin\u00E9", false)]
    [InlineData("MYHOME=/home/latin\u00E9", false)]
    public void Only_a_variable_of_the_default_folder_that_is_no_utf8_misreads_it(string bytes, bool isMisread) =>
        Assert.Equal(isMisread, RawArguments.HasMisread([Encoding.Latin1.GetBytes(bytes)], ["HOME", "XDG_DATA_HOME"]));
}
