namespace Tolvane.Engine;

/// <summary>The analytics service that tells where players came from. It takes its values as text.</summary>
public interface IAttributionService
{
    void Start(string appId, string developerKey);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
