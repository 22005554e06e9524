namespace Tolvane.Game.MessageSystem;

/// <summary>A message body of 64-bit ids.</summary>
[Serializable]
public class ListOfLong
{
    public List<long> ll = [];
}
