namespace Tolvane.Game.Frame;

public sealed partial class SoundHandler
{
    public static bool onMusic { get; set; } = true;

    /// <summary>The name of the track last asked for.</summary>
    public static string cacheBackgroundMusic { get; private set; } = "";

    /// <summary>Loops a track, unless it already plays. With the music switched off it is only made ready.</summary>
    public static void PlayBackgroundMusic(string trackName, float volume)
    {
        if (backgourdMusic is not { } music || (trackName == cacheBackgroundMusic && music.IsPlaying))
        {
            return;
        }

        cacheBackgroundMusic = trackName;
        if (GetAudioClip(trackName) is { } clip)
        {
            music.Volume = volume;
            music.Clip = clip;
            music.Loops = true;
            if (onMusic)
            {
                music.Play();
            }
        }

        music.IsMuted |= !onMusic;
    }

    public static void ResumeBGM()
    {
        backgourdMusic?.IsMuted = false;
        if (backgourdMusic is { IsPlaying: false } music)
        {
            music.Play();
        }
    }

    public static void StopBackgroundMusic(bool muteTheSpeaker)
    {
        backgourdMusic?.Stop();
        backgourdMusic?.IsMuted |= muteTheSpeaker;
    }

    /// <summary>Starts the last track again, if the music is switched on.</summary>
    public static void ResumeBackgroundMusicIfNeed()
    {
        if (!onMusic || backgourdMusic is not { } music)
        {
            return;
        }

        music.IsMuted = false;
        if ((cacheBackgroundMusic == "" ? music.Clip : GetAudioClip(cacheBackgroundMusic)) is { } clip)
        {
            Start(music, clip, music.Volume, loops: true);
        }
    }
}
