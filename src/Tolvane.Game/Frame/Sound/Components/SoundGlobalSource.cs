namespace Tolvane.Game.Frame;

/// <summary>Enters a source in the <see cref="SoundGlobalRegister"/>; a key that is taken is an error.</summary>
public sealed class SoundGlobalSource : Component
{
    public string keyId { get; set; } = "";

    public AudioSource? linkedSource { get; set; }

    protected override void OnStart() => SoundGlobalRegister.instance?.GlobalSoundRegister.Add(keyId, linkedSource);
}
