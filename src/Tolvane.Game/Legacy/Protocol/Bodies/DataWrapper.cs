namespace Tolvane.Game.Legacy;

/// <summary>A payload with the names of its kind.</summary>
public class DataWrapper<T>(string type, string subType, T data)
{
    public string type = type;
    public string subType = subType;
    public T data = data;
}
