using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>The SVG pictures of the resources, each loaded once.</summary>
public static class Pictures
{
    public const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Picture> Loaded = new();

    /// <summary>Plain white, for an image that only shows its tint.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public static Picture Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    /// <summary>A picture, or null when there is none.</summary>
    public static Picture? Find(string path) => Loaded.GetValueOrDefault(path)
        ?? (Resources.Exists(path, Extension) ? Loaded.GetOrAdd(path, Open) : null);

    private static Picture Open(string path) => new SvgPicture(() => Resources.Read(path, Extension) ?? "");
}
