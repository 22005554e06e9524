namespace Tolvane.Tests.State;

/// <summary>
/// A temporary folder so deep that a file's own name in it fits in the longest path that Linux takes, and the dated
/// name that it would be set aside under does not: a move aside that fails whatever the user may do.
/// </summary>
public sealed class DeepFolder : IDisposable
{
    /// <summary>The longest path that Linux takes, without the closing zero.</summary>
    private const int LongestPath = 4095;

    private readonly string _top = Directory.CreateTempSubdirectory("tolvane-deep-").FullName;

    /// <param name="name">The file whose dated name must not fit.</param>
    public DeepFolder(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The longest path differs elsewhere.");
        var deep = _top;
        while (deep.Length < LongestPath - 240)
        {
            deep = Path.Combine(deep, new string('d', 200));
        }

        var dated = $"/{name}.unreadable-20300304-090000";
        Location = Path.Combine(deep, new string('d', LongestPath - dated.Length - deep.Length));
        Directory.CreateDirectory(Location);
    }

    public string Location { get; }

    public void Dispose() => Directory.Delete(_top, recursive: true);
}
