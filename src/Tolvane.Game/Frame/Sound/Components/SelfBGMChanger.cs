namespace Tolvane.Game.Frame;

/// <summary>Changes the music whenever it is enabled.</summary>
public sealed class SelfBGMChanger : Component
{
    private const float Volume = 0.8f;

    public string BGM_Path { get; set; } = "";

    protected override void OnEnable() => SoundHandler.PlayBackgroundMusic(BGM_Path, Volume);
}
