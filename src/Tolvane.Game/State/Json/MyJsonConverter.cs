using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Tolvane.Game.State;

/// <summary>
/// Turns the profile and its records into JSON and back; <see cref="JsonText"/> makes and parses the text.
/// A reading that fails throws and leaves its target half filled, for the caller to discard.
/// </summary>
public static class MyJsonConverter
{
    private static readonly SaveDialect Dialect = new();

    [return: NotNullIfNotNull(nameof(record))]
    public static JsonObject? ClassToJson(object? record, IReadOnlyCollection<string>? onlyNames = null) =>
        Dialect.WriteRecord(record, onlyNames);

    public static JsonObject? DictionaryToJson(IDictionary? map) => Dialect.WriteMap(map);

    public static JsonArray? ListToJsonArray(IList? list) => Dialect.WriteList(list);

    /// <summary>Like <see cref="ListToJsonArray"/>, but null elements are left out.</summary>
    public static JsonArray? ArrToJsonArray<T>(T[]? array) => Dialect.WriteList(array?.OfType<object>());

    /// <summary>Adds a member to an object, or without a name an element to an array.</summary>
    public static void ObsecuredFieldToJson(JsonNode container, string? name, object? value) =>
        JsonDialect.Add(container, name, Dialect.Write(value, named: name is not null));

    /// <summary>Each entry as "key#value;".</summary>
    public static string DictionaryToString(IDictionary map) =>
        string.Concat(map.Keys.Cast<object>().Select(key => $"{Dialect.TextOf(key)}#{Dialect.TextOf(map[key])};"));

    public static void JsonToClass(object record, JsonNode? json) => Dialect.FillRecord(record, json);

    public static void JsonToDictionary(IDictionary map, JsonNode? json, Type keyType, Type valueType) =>
        Dialect.FillMap(map, json, keyType, valueType);

    public static void JsonToList(IList list, JsonNode? json, Type elementType) => Dialect.FillList(list, json, elementType);

    public static void JsonToArray(Array array, JsonNode? json, Type elementType) => Dialect.FillArray(array, json, elementType);

    public static object? ToTargetType(Type type, JsonNode? json) => Dialect.ReadElement(type, json);
}
