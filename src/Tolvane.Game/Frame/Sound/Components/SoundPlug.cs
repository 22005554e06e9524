namespace Tolvane.Game.Frame;

/// <summary>Plays a source a while after each time it is enabled.</summary>
public sealed class SoundPlug : Component
{
    public AudioSource? src { get; set; }

    public float delayTime { get; set; }

    protected override void OnEnable() => After(delayTime, () => src?.Play());
}
