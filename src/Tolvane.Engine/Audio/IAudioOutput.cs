namespace Tolvane.Engine;

/// <summary>Where sounds are heard.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip some seconds in. Unless it loops, it ends by itself.</summary>
    IVoice Play(AudioClip clip, float fromSeconds, float volume, bool loops);
}
