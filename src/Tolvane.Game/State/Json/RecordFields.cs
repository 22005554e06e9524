using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tolvane.Game.State;

/// <summary>Which types are records, and which members a record has in JSON.</summary>
[ProcessWide]
internal static class RecordFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> Cache = new();

    public static bool IsRecord(Type type) => IsVector(type)
        || (type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) && !type.IsAssignableTo(typeof(JsonNode)));

    /// <summary>The type's own fields in declaration order, then those that each base type does not keep private.</summary>
    public static (string Name, FieldInfo Field)[] Of(Type type) => Cache.GetOrAdd(type, static type => [.. Walk(type)]);

    private static IEnumerable<(string, FieldInfo)> Walk(Type type)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Declared).OrderBy(field => field.MetadataToken))
            {
                // A property's hidden field must not slip into the save format.
                if ((owner == type || !field.IsPrivate) && !field.IsDefined(typeof(CompilerGeneratedAttribute)))
                {
                    yield return (IsVector(type) ? field.Name.ToLowerInvariant() : field.Name, field);
                }
            }
        }
    }

    private static bool IsVector(Type type) => type == typeof(Vector3) || type == typeof(Quaternion);
}
