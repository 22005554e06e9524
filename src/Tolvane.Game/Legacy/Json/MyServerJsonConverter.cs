using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Tolvane.Game.Legacy;

/// <summary>Turns records into the earlier game server's JSON and back. A failed reading keeps what it had stored.</summary>
public static class MyServerJsonConverter
{
    /// <summary>The fields that are read but never written.</summary>
    public static readonly IReadOnlyList<string> specialFields = ["objectPoolOnUse"];

    private static readonly ServerDialect Dialect = new();

    [return: NotNullIfNotNull(nameof(currentClass))]
    public static JsonObject? ClassToJson(object? currentClass, IReadOnlyCollection<string>? includeFieldsName = null) =>
        Dialect.WriteRecord(currentClass, includeFieldsName);

    public static JsonObject? DictionaryToJson(IDictionary? d) => Dialect.WriteMap(d);

    public static JsonArray? ListToJsonArray(IList? list) => Dialect.WriteList(list);

    /// <summary>Like <see cref="ListToJsonArray"/>, but null elements are left out.</summary>
    public static JsonArray? ArrToJsonArray<T>(T[]? arr) => Dialect.WriteList(arr?.OfType<object>());

    /// <summary>Adds a plain value to an object, or without a key to an array.</summary>
    public static void ObsecuredFieldToJson(JsonNode j, string? key, object? value) =>
        JsonDialect.Add(j, key, Dialect.WriteScalar(value, named: key is not null));

    public static void JsonToClass(object theClass, JsonNode? json) => Dialect.FillRecord(theClass, json);

    public static void JsonToDictionary(IDictionary kv, JsonNode? json, Type kType, Type vType) =>
        Dialect.FillMap(kv, json, kType, vType);

    public static void JsonToList(IList list, JsonNode? j, Type t) => Dialect.FillList(list, j, t);

    public static void JsonToArray(Array arr, JsonNode? j, Type t) => Dialect.FillArray(arr, j, t);

    public static object? ToTargetType(Type targetType, JsonNode? value) => Dialect.ReadElement(targetType, value);

    /// <summary>Adds the entries of a flat text of the form "key#value;key#value".</summary>
    public static void StringToDictionary(IDictionary kv, string json, Type kType, Type vType)
    {
        foreach (var entry in json.Split(';'))
        {
            if (entry.Split('#') is [var key, var value, ..])
            {
                kv.Add(Parse(key, kType), Parse(value, vType));
            }
        }
    }

    private static object Parse(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : JsonCoercion.DeviceFormat.Parse(text, type);
}
