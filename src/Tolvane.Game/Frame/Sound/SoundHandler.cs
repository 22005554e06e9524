using System.Globalization;

namespace Tolvane.Game.Frame;

/// <summary>Plays every sound: effects on a pool of sources, one voice line at a time, and the music.</summary>
public sealed partial class SoundHandler : Node
{
    public const string Folder = "Sound/";
    public const float HOLD_2DSOUND = 0.1f;
    public const float HOLD_3DSOUND = 0.05f;

    private const string VoiceFolder = "Voice/";

    // Frames are not exact in binary; without this slack six of them could fall short of a tenth of a second.
    private const double HoldSlack = 1e-5;

    public static readonly List<SoundData> soundDatas = [];
    public static readonly Dictionary<string, AudioClip> audioClipDict = [];

    public SoundHandler()
    {
        footStepSrc = Attach(new AudioSource());
        audioBgm = Attach(new AudioSource());
        deadSound = Attach(new AudioSource());
    }

    public static SoundHandler? instance { get => field.Live(); private set; }

    /// <summary>The pool of effect sources.</summary>
    public static List<AudioSource> audioSource { get; private set; } = [];

    /// <summary>The source that last joined the pool for a play with a volume or an id.</summary>
    public static AudioSource? sound { get; private set; }

    public static AudioSource? backgourdMusic => instance?.audioBgm;

    public static AudioSource? voiceSrc { get; private set; }

    public static Node? soundGameObject => instance;

    public static bool onSound { get; set; } = true;

    public static bool adsMute { get; set; }

    public AudioSource footStepSrc { get; }

    public AudioSource audioBgm { get; }

    public AudioSource deadSound { get; }

    private static bool AreEffectsOn => onSound && !adsMute;

    /// <summary>Plays an effect or a voice line at full volume.</summary>
    /// <returns>The source that plays it, or null when nothing plays.</returns>
    public static AudioSource? Play(string in_name, bool skipCheckSoundData = false, bool isLoop = false)
    {
        if (Admit(in_name, skipCheckSoundData) is not { } clip)
        {
            return null;
        }

        if (in_name.StartsWith(VoiceFolder, StringComparison.Ordinal))
        {
            voiceSrc?.Clip = clip;
            voiceSrc?.Play();
            return voiceSrc;
        }

        var source = IdleSource() ?? AddSource();
        Start(source, clip, 1, isLoop);
        DeleteAudioSource();
        return source;
    }

    public static void Play(string in_name, float in_volume) => PlayPooled(in_name, in_volume);

    /// <summary>Plays a numbered effect at whatever volume its source last had.</summary>
    public static void Play(int in_id)
    {
        if (PlayPooled(NameOf(in_id), null))
        {
            DeleteAudioSource();
        }
    }

    public static void Play(int in_id, float in_volume) => Play(NameOf(in_id), in_volume);

    public static AudioClip? GetAudioClip(string in_name)
    {
        var path = Folder + in_name;
        return audioClipDict.GetValueOrDefault(path) ?? AudioClips.Find(path);
    }

    public static AudioClip? GetAudioClip(int in_id) => GetAudioClip(NameOf(in_id));

    /// <summary>Whether a sound may play now, which it may not just after its last play. An accepted play is noted.</summary>
    public static bool CheckSoundData(string in_name, bool in_is3DSound)
    {
        var hold = in_is3DSound ? HOLD_3DSOUND : HOLD_2DSOUND;
        SoundData? last = null;
        for (var i = soundDatas.Count - 1; i >= 0; i--)
        {
            if (soundDatas[i].soundName == in_name)
            {
                last = soundDatas[i];
            }
            else if (GameTime.Now - soundDatas[i].time > hold)
            {
                soundDatas.RemoveAt(i);
            }
        }

        if (last is null)
        {
            soundDatas.Add(new SoundData { soundName = in_name, time = GameTime.Now });
            return true;
        }

        if (GameTime.Now - last.time + HoldSlack < hold)
        {
            return false;
        }

        last.time = GameTime.Now;
        return true;
    }

    public static bool CheckSoundData(int in_soundId, bool in_is3DSound) => CheckSoundData(NameOf(in_soundId), in_is3DSound);

    /// <summary>Stops the pooled effects; the voice, the music and positioned sounds go on.</summary>
    public static void StopAllSound() => audioSource.ForEach(source => source.Stop());

    /// <summary>Trims the pool to the sources that are playing.</summary>
    public static void DeleteAudioSource()
    {
        for (var i = audioSource.Count - 1; i >= 0; i--)
        {
            if (!audioSource[i].IsPlaying)
            {
                audioSource[i].Destroy();
                audioSource.RemoveAt(i);
            }
        }
    }

    public static void ClearSoundDict() => audioClipDict.Clear();

    public void ReleaseStaticVariable() => audioSource = [];

    /// <summary>Takes a source out of the pool once a clip's length has passed.</summary>
    public void RemoveSound(AudioClip clip, AudioSource source) => After(clip.Seconds, () =>
    {
        audioSource.Remove(source);
        source.Destroy();
    });

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Destroy();
            return;
        }

        instance = this;
        voiceSrc = Attach(new AudioSource());
    }

    private static string NameOf(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The clip of an effect that may play now.</summary>
    private static AudioClip? Admit(string name, bool skipsHold = false) =>
        AreEffectsOn && (skipsHold || CheckSoundData(name, false)) ? GetAudioClip(name) : null;

    private static bool PlayPooled(string name, float? volume)
    {
        if (Admit(name) is not { } clip || (IdleSource() ?? (sound = AddSource())) is not { } source)
        {
            return false;
        }

        Start(source, clip, volume ?? source.Volume);
        return true;
    }

    private static AudioSource? IdleSource() =>
        audioSource.Find(static source => source is { IsDestroyed: false, IsPlaying: false });

    private static AudioSource? AddSource()
    {
        var source = soundGameObject?.Attach(new AudioSource());
        if (source is not null)
        {
            audioSource.Add(source);
        }

        return source;
    }

    private static void Start(AudioSource? source, AudioClip clip, float volume, bool loops = false)
    {
        if (source is not null)
        {
            source.Stop();
            source.Clip = clip;
            source.Volume = volume;
            source.Loops = loops;
            source.Play();
        }
    }

    /// <summary>When a sound last played.</summary>
    public sealed class SoundData
    {
        public int soundId { get; set; }

        public string soundName { get; set; } = "";

        /// <summary>Game time; a float would be too coarse for the holds after a few days of play.</summary>
        public double time { get; set; }
    }
}
