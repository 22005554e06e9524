namespace Tolvane.Game.MessageSystem;

/// <summary>A reply with one yes or no.</summary>
[Serializable]
public class ReturnStateClass
{
    public bool status;
}
