namespace Tolvane.Game.Frame;

public sealed partial class SoundHandler
{
    private const float AudibleDistance = 25;

    /// <summary>The pool of positioned sources, each on a node of its own that is inactive while the source is free.</summary>
    public static readonly List<AudioSource> audioSource3D = [];

    /// <summary>The positioned source last started for each name, while it plays.</summary>
    public static readonly Dictionary<string, AudioSource> audioSource3DDict = [];

    public static void Play3DSound(Node? in_target, string in_name, float in_volume)
    {
        if (in_target.Live() is { } target)
        {
            PlayPositioned(target, target.WorldPosition, in_name, in_volume);
        }
    }

    /// <summary>Plays a sound at a point of the stage, which has no depth.</summary>
    public static void Play3DSound(Vector3 in_position, string in_name, float in_volume) =>
        PlayPositioned(Stage.Current.Root, in_position.AsVector2(), in_name, in_volume);

    public static AudioSource GetAudioSource3D()
    {
        audioSource3D.RemoveAll(static source => source.IsDestroyed);
        if (audioSource3D.Find(static source => !source.Node.Active) is { } free)
        {
            free.Clip = null;
            free.Node.Active = true;
            return free;
        }

        var added = Stage.Add(new Node(At.Size(0, 0))).Attach(new AudioSource());
        audioSource3D.Add(added);
        return added;
    }

    private static void PlayPositioned(Node parent, Vector2 position, string name, float volume)
    {
        if (!AreEffectsOn || GetAudioClip(name) is not { } clip || !CheckSoundData(name, true))
        {
            return;
        }

        var source = GetAudioSource3D();
        parent.Add(source.Node).WorldPosition = position;
        source.SpatialBlend = 1;
        source.MaxDistance = AudibleDistance;
        audioSource3DDict[name] = source;
        Start(source, clip, volume);
        Stage.After(clip.Seconds, () => Release(source, name));
    }

    private static void Release(AudioSource source, string name)
    {
        instance?.Add(source.Node).LocalPosition = Vector2.Zero;
        source.Node.Active = false;

        // The name may have passed to a later play, which is still under way.
        if (audioSource3DDict.GetValueOrDefault(name) == source)
        {
            audioSource3DDict.Remove(name);
        }
    }
}
