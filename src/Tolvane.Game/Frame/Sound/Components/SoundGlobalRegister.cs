namespace Tolvane.Game.Frame;

/// <summary>The sources that a scene has registered by key.</summary>
public sealed class SoundGlobalRegister : Component
{
    public static SoundGlobalRegister? instance { get; private set; }

    public Dictionary<string, AudioSource?> GlobalSoundRegister { get; } = [];

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        GlobalSoundRegister.Clear();
        instance = null;
    }
}
