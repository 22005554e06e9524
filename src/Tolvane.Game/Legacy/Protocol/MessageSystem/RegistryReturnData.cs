/*
 * Carries one number, 0 by default, and five JSON values that start as null.
 */
using System.Text.Json.Nodes;

namespace Tolvane.Game.MessageSystem;

/// <summary>The reply to a registration.</summary>
[Serializable]
public class RegistryReturnData
{
    public int i;
    public JsonNode? d1;
    public JsonNode? d2;
    public JsonNode? d3;
    public JsonNode? d4;
    public JsonNode? d5;
}
