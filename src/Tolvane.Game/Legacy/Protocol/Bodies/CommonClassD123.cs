using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

/// <summary>A message body of three JSON values.</summary>
public class CommonClassD123
{
    public JsonNode? d1;
    public JsonNode? d2;
    public JsonNode? d3;
}
