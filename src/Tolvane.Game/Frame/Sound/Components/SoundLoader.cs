/*
 * Turns the cue strings of animation events into sounds. The cue methods choose a folder, either
 * none or QuenSound/, and a way to play; Relay then splits off the volume and makes the call. The
 * 2D methods end in SoundHandler.Play, the others in PlayHere, which ties the sound to this
 * component's node.
 */
using System.Globalization;

namespace Tolvane.Game.Frame;

/// <summary>Plays sounds for a character's animation events, which name them as "name" or "name=volume".</summary>
public sealed class SoundLoader : Component
{
    private const int ZombieTakes = 7;

    private readonly string _path = "QuenSound/";
    private readonly string _zombiePath = "zombie/";
    private AnimationPlayer? _animator;

    public static Action? fadeOutWhenPlay { get; set; }

    public AudioSource? audio { get; set; }

    public AudioClip? getHitSound { get; set; }

    public Action<int>? interimCallBackByAnimation { get; set; }

    public Action? callbackWhenDestroy { get; set; }

    public Node? referenceStartPoint { get; set; }

    public bool hasFootstep { get; set; }

    public AudioSource? footstepAudio_Left { get; set; }

    public AudioSource? footstepAudio_Right { get; set; }

    /// <summary>
    /// Looked up on first use and then kept; while the node has no player, the next read looks
    /// again.
    /// </summary>
    public AnimationPlayer? animator => _animator ??= Node.Get<AnimationPlayer>();

    public void ______________PlaySoundWithPath(string cue) => Relay("", cue, PlayHere);

    public void ______________PlaySoundByPath(string cue) => Relay("", cue, PlayHere);

    public void ______________PlaySound(string cue) => Relay(_path, cue, PlayHere);

    public void ______________2DPlaySoundWithPath(string cue) => Relay("", cue, SoundHandler.Play);

    public void ______________2DPlaySound(string cue) => Relay(_path, cue, SoundHandler.Play);

    /// <summary>
    /// The event passes a bare volume here, not a cue, so nothing is parsed and Relay is not
    /// involved.
    /// </summary>
    public void ______________PlayZombieSound(float volume) =>
        PlayHere(SoundHandler.AnyTake(_zombiePath + "Zombie", ZombieTakes), volume);

    public void PlayDyingSound()
    {
        Log.Error("TODO: Remove Old Sound");
        PlayHere("Dying_Male_2", 1);
    }

    public void BackgroundMusic(string name) => SoundHandler.PlayBackgroundMusic(name, 1);

    public void StopSound(string name)
    {
        Log.Info("me :" + _path + name);
        foreach (var playing in SoundHandler.audioSource3DDict.Keys)
        {
            Log.Info(playing);
        }

        // The key is built with the QuenSound/ folder in front, so pass the bare name. A name that
        // is not in the dictionary stops nothing.
        SoundHandler.audioSource3DDict.GetValueOrDefault(_path + name)?.Stop();
    }

    public void CallbackByMovie(int value) => interimCallBackByAnimation?.Invoke(value);

    protected override void OnDestroy()
    {
        interimCallBackByAnimation = null;
        callbackWhenDestroy = null;
        fadeOutWhenPlay = null;
    }

    /// <summary>
    /// "Hit=0.5" plays Hit at 0.5, and plain "Hit" keeps the volume of 1 because the parse is
    /// skipped. An empty cue, or a volume that is not a number, plays nothing.
    /// </summary>
    private static void Relay(string folder, string cue, Action<string, float> play)
    {
        var pieces = cue.Split('=');
        var volume = 1f;
        if (cue != "" && (pieces.Length == 1 || float.TryParse(pieces[1], NumberStyles.Float, Device.Culture, out volume)))
        {
            play(folder + pieces[0], volume);
        }
    }

    private void PlayHere(string name, float volume) => SoundHandler.Play3DSound(Node, name, volume);
}
