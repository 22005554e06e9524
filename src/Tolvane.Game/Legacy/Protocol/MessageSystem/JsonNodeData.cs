using System.Text.Json.Nodes;

namespace Tolvane.Game.MessageSystem;

/// <summary>A message body of one JSON value.</summary>
[Serializable]
public class JsonNodeData
{
    public JsonNode? jn;
}
