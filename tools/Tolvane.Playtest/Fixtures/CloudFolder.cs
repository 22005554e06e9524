using Tolvane.Desktop;

namespace Tolvane.Playtest;

/// <summary>A temporary cloud folder that several games can share.</summary>
public sealed class CloudFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tolvane-cloud-");

    /// <summary>Does not exist until a game signs in.</summary>
    public string Location => Path.Combine(_folder.FullName, "synced");

    public string SnapshotFile => Path.Combine(Location, "Dravel_Save01.json");

    /// <summary>Starts a game with a data folder of its own on this cloud.</summary>
    public GameOptions Options(Func<UserProfile> profile) => new()
    {
        Profile = profile,
        Host = new() { Configure = services => services with { Cloud = new FolderCloud(Location) } },
    };

    public void Dispose() => _folder.Delete(recursive: true);
}
