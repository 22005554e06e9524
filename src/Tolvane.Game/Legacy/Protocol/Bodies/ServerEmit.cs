using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

/// <summary>A push from the server: its kind and its payload.</summary>
public class ServerEmit
{
    public ServerEmitType t;
    public JsonNode? d;
}
