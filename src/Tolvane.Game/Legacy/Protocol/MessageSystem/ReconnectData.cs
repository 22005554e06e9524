namespace Tolvane.Game.MessageSystem;

/// <summary>A request to reconnect.</summary>
[Serializable]
public class ReconnectData
{
    public string? d;
    public string? gid;
}
