/*
 * Plants files, folders, links, pipes and device links in a temporary folder and checks what
 * FileStatus, GuardedFile and AtomicFile make of them. Plant creates the entry for a kind and
 * returns its path. The tests then set the static UnixFiles.RefusedWays and RefusedWith to make
 * the system's ways of looking fail. Those two settings outlive a test, so Dispose has to put them
 * back before another test looks at a file.
 */
using Microsoft.Win32.SafeHandles;
using Tolvane.Tests.Desktop;

namespace Tolvane.Tests.Engine;

/// <summary>How the game tells what a file is, on a machine that lets it look in any way or in none.</summary>
public sealed class GuardedFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tolvane-files-");
    /// <summary>
    /// Stays null unless Plant went through PlantedFile; held until Dispose, which lets go of it
    /// before deleting the folder.
    /// </summary>
    private SafeFileHandle? _pipeEnds;

    /// <summary>The newest way missing, or refused as a sandbox refuses it, with its two errors; the next way missing too.</summary>
    public static TheoryData<string, int, string> Ways => new(
        from kind in (string[])["a file", "a folder", "a link", PlantedFile.Pipe, PlantedFile.DeviceLink]
        from way in (string[])["missing", "not permitted", "denied", "two missing"]
        select (kind, way == "two missing" ? 2 : 1, way));

    public void Dispose()
    {
        UnixFiles.RefusedWays = 0;
        UnixFiles.RefusedWith = UnixFiles.NoSuchCall;
        _pipeEnds?.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void EveryWayToLookAtAFileTellsTheSameOfIt(string kind, int refused, string way)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has more than one way.");
        var path = Plant(kind);
        using var handle = File.OpenHandle(Path.Combine(_folder.FullName, "held"), FileMode.Create, FileAccess.Write);
        // Taken while no way is refused, so that it can serve as the reference for the answers
        // below.
        var newest = (FileStatus.OfPath(path), FileStatus.OfHandle(handle, "held"));

        UnixFiles.RefusedWays = refused;
        UnixFiles.RefusedWith = way switch
        {
            "not permitted" => UnixFiles.NotPermitted,
            "denied" => UnixFiles.Denied,
            _ => UnixFiles.NoSuchCall,
        };

        var older = (FileStatus.OfPath(path)!.Value, FileStatus.OfHandle(handle, "held"));
        Assert.Equal(newest, older);
        // A link counts as neither file nor folder, although it leads to a regular file: the path
        // is looked at without following it.
        Assert.Equal((kind == "a file", kind == "a folder", true), (older.Item1.IsRegular, older.Item1.IsFolder, older.Item2.IsRegular));
        Assert.False(older.Item1.IsSameFile(older.Item2));
    }

    [Fact]
    public void AFileWhoseKindCannotBeToldIsNeitherReadNorWrittenThroughNorAppendedTo()
    {
        var file = Plant("a file");
        // Planting a link plants "a file" again at the same path, so this link leads to the very
        // file above.
        var link = Plant("a link");

        UnixFiles.RefusedWays = 3;

        Assert.Throws<IOException>(() => GuardedFile.Read(file, 1 << 20));
        Assert.Throws<IOException>(() => GuardedFile.Append(file, "more"u8));
        Assert.False(GuardedFile.IsRegularFile(file));
        // The write puts a regular file in place of the link instead of following it, so the
        // link's old target keeps its text.
        AtomicFile.Write(link, "new"u8);
        Assert.Equal(("the player's own", "new"), (File.ReadAllText(file), File.ReadAllText(link)));
        Assert.Null(new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void AFolderIsToldAsOneWhetherTheFileIsReadOrAppendedTo()
    {
        var folder = Plant("a folder");
        var link = Path.Combine(_folder.FullName, "a-link-to-a-folder");
        Directory.CreateSymbolicLink(link, folder);

        // The order is folder read, folder appended to, link read, link appended to, which gives
        // two "False" and then two "True".
        var found = from path in new[] { folder, link }
                    from use in new Action<string>[] { path => GuardedFile.Read(path, 1 << 20), path => GuardedFile.Append(path, "more"u8) }
                    select Record.Exception(() => use(path)) is FolderFoundException error ? $"{error.IsLinked}" : "not found";
        Assert.Equal(["False", "False", "True", "True"], found);
        // The query above is lazy and runs while Assert.Equal goes through it, so this check has
        // to come after that one to see what the appends left behind.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void AFileThatHoldsMoreThanItsLengthIsRefused()
    {
        // The kernel's account of this process is a regular file that tells a length of none, as one still growing may.
        const string Told = "/proc/self/stat";
        Assert.SkipUnless(File.Exists(Told) && new FileInfo(Told).Length == 0, "No file here holds more than it tells.");

        Assert.Throws<UnfitFileException>(() => GuardedFile.Read(Told, 1 << 20));
    }

    /// <summary>
    /// The name comes from the kind, "a link" becoming "a-link", so planting one kind twice in a
    /// test meets the same path.
    /// </summary>
    private string Plant(string kind)
    {
        var path = Path.Combine(_folder.FullName, kind.Replace(' ', '-'));
        switch (kind)
        {
            case "a file":
                File.WriteAllText(path, "the player's own");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link":
                File.CreateSymbolicLink(path, Plant("a file"));
                break;
            default:
                _pipeEnds = PlantedFile.Plant(path, kind, 0);
                break;
        }

        return path;
    }
}
