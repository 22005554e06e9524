namespace Tolvane.Game.MessageSystem;

/// <summary>A reply with one number.</summary>
[Serializable]
public class ReturnInt
{
    public int i;
}
