namespace Tolvane.Game.MessageSystem;

/// <summary>A reply with one text.</summary>
[Serializable]
public class ReturnString
{
    public string? s;
}
