using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

/// <summary>A message body of one JSON value.</summary>
public class CommonClassD1
{
    public JsonNode? d1;
}
