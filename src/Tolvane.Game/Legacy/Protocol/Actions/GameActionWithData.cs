/*
 * Adds one JSON payload to a request's kind, and reads as the text of that payload.
 */
using System.Text.Json.Nodes;

namespace Tolvane.Game.DataObject;

/// <summary>A request with a JSON payload, which its copies share.</summary>
[Serializable]
public class GameActionWithData : GameAction
{
    /// <summary>
    /// The empty text is converted to a JSON value, so a new request holds a node rather than null.
    /// </summary>
    public JsonNode? data = "";

    public JsonNode? getData() => data;
    public void setData(JsonNode? value) => data = value;

    public override void copyFrom(IContent? source)
    {
        if (source is GameActionWithData other)
        {
            base.copyFrom(other);
            data = other.data;
        }
    }

    public new string toObscuredString() => JsonCoercion.DeviceFormat.Text(data);
}
