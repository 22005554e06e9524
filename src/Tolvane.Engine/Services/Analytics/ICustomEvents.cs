namespace Tolvane.Engine;

/// <summary>The analytics service for the game's own events. It takes its values as numbers or text.</summary>
public interface ICustomEvents
{
    void SendEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
