using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

/// <summary>A message body of two JSON values.</summary>
public class CommonClassD12
{
    public JsonNode? d1;
    public JsonNode? d2;
}
