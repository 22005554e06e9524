namespace Tolvane.Game.MessageSystem;

/// <summary>A message body of texts.</summary>
[Serializable]
public class ListOfString
{
    public List<string> sl = [];
}
