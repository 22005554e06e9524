using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

/// <summary>A message body of three JSON values, counted from 0.</summary>
public class CommonClassd0d1d2
{
    public JsonNode? d0;
    public JsonNode? d1;
    public JsonNode? d2;
}
