using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>The sounds by resource path.</summary>
public static class AudioClips
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    public static IEnumerable<string> Paths => Known.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds a clip, unless its path is taken.</summary>
    public static void Register(AudioClip clip) => Known.TryAdd(clip.Path, clip);

    /// <summary>A clip, or null when there is none.</summary>
    public static AudioClip? Find(string path) => Known.GetValueOrDefault(path);

    /// <summary>Makes every clip's samples ahead of time, unless there is no output. Any thread may call it.</summary>
    public static void PrepareAll()
    {
        if (Device.Services.Audio is null)
        {
            return;
        }

        foreach (var clip in Known.Values.OrderBy(clip => clip.Seconds))
        {
            _ = clip.Samples;
        }
    }
}
