namespace Tolvane.Game.Legacy;

/// <summary>A message body of numbers.</summary>
[Serializable]
public class ListOfInt
{
    public List<int> li = [];
}
