namespace Tolvane.Game.MessageSystem;

/// <summary>The client's cipher key and initialisation vector.</summary>
[Serializable]
public class TheClientKeys
{
    public byte[]? theKey;
    public byte[]? theIV;
}
