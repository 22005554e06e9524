/*
 * Checks the sound handler: the short block on repeated sounds, the pool of sources, the separate
 * switches for effects and music, voice lines and positioned sounds. The pool, the clip dictionary
 * and the switches are static on SoundHandler, while the handler itself is a node on the stage. A
 * new host and handler are made for each test, and _sounds lists the paths of the sounds that
 * really started, in order.
 */
namespace Tolvane.Tests.Frame;

public sealed class SoundHandlerTests : IDisposable
{
    private const string Click = "Sound/MenuEffect/NormalMenuSelect";
    private const string Music = "Sound/Funky_Piano";

    /// <summary>
    /// Field initialisers run from top to bottom, so the host is there before the handler is added
    /// to its stage. The recorder needs _host, which an initialiser can't refer to, so it is set in
    /// the constructor.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SoundHandler _handler = Stage.Add(new SoundHandler());
    private readonly List<string> _sounds;

    public SoundHandlerTests() => _sounds = _host.RecordSounds();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASoundIsHeldBackForATenthOfASecondByItsName()
    {
        QZ_SoundUtils.PlayClick();
        // The click is blocked for six frames: at frame 5 only the menu sound of the pair is
        // heard, at frame 6 the click sounds again. The call after that skips the check and plays
        // in the same frame.
        _host.Step(5);
        QZ_SoundUtils.PlayClickAndOpenMenu();
        _host.Step();
        QZ_SoundUtils.PlayClick();
        SoundHandler.Play(SoundNames.Click, skipCheckSoundData: true);

        Assert.Equal([Click, "Sound/MenuEffect/OpenOverlayPanel", Click, Click], _sounds);
        Assert.Null(SoundHandler.Play("Missing"));
        Assert.False(SoundHandler.CheckSoundData("Missing", false));
    }

    [Fact]
    public void ThePoolReusesIdleSourcesAfreshAndIsTrimmedToThoseThatPlay()
    {
        SoundHandler.Play(SoundNames.Tick, isLoop: true);
        QZ_SoundUtils.PlayGainCoin();
        QZ_SoundUtils.PlaySmallCoin();
        // Long enough for the two coin sounds to end. Their sources stay in the pool, idle, while
        // the looping tick plays on.
        _host.Wait(3);
        Assert.Equal([true, false, false], SoundHandler.audioSource.Select(source => source.IsPlaying));
        var pool = SoundHandler.audioSource.ToList();

        SoundHandler.StopAllSound();
        QZ_SoundUtils.PlaySpeech();
        QZ_SoundUtils.PlayClick();

        // The speech and the click take over the first two sources, and the third is destroyed.
        // The first one had been looping, so its loop flag must be reset when it is reused.
        Assert.Equal(pool[..2], SoundHandler.audioSource);
        Assert.Equal([(0.4f, false), (1, false)], SoundHandler.audioSource.Select(source => (source.Volume, source.Loops)));
        Assert.True(pool[2].IsDestroyed);
    }

    [Fact]
    public void TheEffectsAndTheMusicHaveASwitchEach()
    {
        var music = _handler.audioBgm;
        SoundHandler.onMusic = false;
        SoundHandler.PlayBackgroundMusic(SoundNames.Music, 0.3f);
        QZ_SoundUtils.PlayClick();
        Assert.Equal((false, true), (music.IsPlaying, music.IsMuted));

        (SoundHandler.onMusic, SoundHandler.onSound) = (true, false);
        // Starts the track that was asked for while the music was off, at the 0.3 asked for then.
        SoundHandler.ResumeBGM();
        // SoundLibraryTests holds the music to at most 120 seconds, so a track still playing after
        // 200 must loop.
        _host.Wait(200);
        // The track is playing already, so this neither restarts it nor changes its volume, which
        // stays at 0.3.
        SoundHandler.PlayBackgroundMusic(SoundNames.Music, 1);
        QZ_SoundUtils.PlayRoll1();
        QZ_SoundUtils.PlayGainCoin();
        SoundHandler.Play3DSound(_handler, SoundNames.Tick, 1);
        Assert.Equal((true, false, 0.3f), (music.IsPlaying, music.IsMuted, music.Volume));

        SoundHandler.onSound = true;
        // Silences both kinds, even with both switches on: the click that follows is not recorded.
        QZ_SoundUtils.ADS_Mute();
        QZ_SoundUtils.PlayClick();

        Assert.True(music.IsMuted);
        Assert.Null(QZ_SoundUtils.rolling);
        Assert.Equal([Click, Music], _sounds);
    }

    [Fact]
    public void ASecondHandlerGivesWayUnlessTheFirstIsGone()
    {
        Assert.True(Stage.Add(new SoundHandler()).IsDestroyed);
        QZ_SoundUtils.PlayGainCoin();
        _handler.Destroy();
        // With no handler on the stage the call does nothing and doesn't throw; the speech is
        // missing from the list below.
        QZ_SoundUtils.PlaySpeech();
        Stage.Add(new SoundHandler());
        QZ_SoundUtils.PlayClick();

        Assert.Equal(["Sound/KMVSound/CashFlow", Click], _sounds);
    }

    [Fact]
    public void VoiceLinesShareOneSource()
    {
        foreach (var path in (string[])["Sound/Voice/A", "Sound/Voice/B"])
        {
            // Empty clips are put straight into the dictionary under their full path, so the test
            // needs no voice files.
            SoundHandler.audioClipDict[path] = new(path, 5, 1, _ => { });
        }

        Assert.Same(SoundHandler.Play("Voice/A"), SoundHandler.Play("Voice/B"));
        Assert.Equal("Sound/Voice/B", SoundHandler.voiceSrc?.Clip?.Path);
        Assert.Empty(SoundHandler.audioSource);
    }

    [Fact]
    public void APositionedSoundGoesWithItsTargetAndIsFreedAfterwards()
    {
        var target = Stage.Add(new Node(At.Center(100, 200, 10, 10)));
        var loader = target.Attach(new SoundLoader());

        // Only the last cue is heard: an empty one names no sound, and "loud" is no volume. The
        // text after = is the volume, here 0.5.
        foreach (var cue in (string[])["", "SmallTick=loud", "SmallTick=0.5"])
        {
            loader.______________PlaySoundByPath(cue);
        }

        var source = SoundHandler.audioSource3DDict[SoundNames.Tick];
        Assert.Equal((new Vector2(100, 200), 0.5f), (source.Node.WorldPosition, source.Volume));
        Assert.Single(_sounds);
        _host.Wait(1);
        Assert.Empty(SoundHandler.audioSource3DDict);

        loader.______________PlaySoundByPath(SoundNames.Coin);
        // The same source plays the coin sound, so it went back for reuse when the tick ended.
        Assert.True(source.IsPlaying);
        target.Destroy();
        _host.Wait(1);
        Assert.Empty(SoundHandler.audioSource3DDict);
    }
}
