namespace Tolvane.Engine;

/// <summary>The files shipped in the resources folder, by their path without the extension.</summary>
public static class Resources
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>A text resource, or null when there is none.</summary>
    public static string? LoadText(string path) => Read(path, ".txt");

    /// <summary>The content of a resource file, or null when there is none.</summary>
    public static string? Read(string path, string extension) =>
        Exists(path, extension) ? File.ReadAllText(FileOf(path, extension)) : null;

    public static bool Exists(string path, string extension) => File.Exists(FileOf(path, extension));

    /// <summary>The paths of all resources of a kind, in order.</summary>
    public static IEnumerable<string> List(string extension) => Directory
        .EnumerateFiles(Folder, "*" + extension, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file)[..^extension.Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    private static string FileOf(string path, string extension) => Path.Combine(Folder, path + extension);
}
