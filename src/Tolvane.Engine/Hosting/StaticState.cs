using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tolvane.Engine;

/// <summary>
/// Lets one process boot many games: it notes an assembly's static fields as they first are, and puts them back.
/// A collection that starts empty is emptied again; one that starts filled is taken for a constant table.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Restorers = [];
    private static readonly HashSet<Assembly> Tracked = [];

    /// <summary>Notes an assembly's statics. Call it before anything has changed them; later calls do nothing.</summary>
    public static void Track(Assembly assembly)
    {
        if (!Tracked.Add(assembly))
        {
            return;
        }

        foreach (var field in assembly.GetTypes().Where(HoldsState).SelectMany(StateFields))
        {
            var first = field.GetValue(null);
            if (!field.IsInitOnly)
            {
                Restorers.Add(() => field.SetValue(null, first));
            }

            if (first is IEnumerable items && !items.GetEnumerator().MoveNext()
                && first.GetType().GetMethod("Clear", []) is { } clear)
            {
                Restorers.Add(() => clear.Invoke(first, null));
            }
        }
    }

    public static void Reset() => Restorers.ForEach(restore => restore());

    private static bool HoldsState(Type type) => !type.ContainsGenericParameters
        && !type.IsDefined(typeof(ProcessWideAttribute))
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && (type.DeclaringType is null || HoldsState(type.DeclaringType));

    private static IEnumerable<FieldInfo> StateFields(Type type) => type
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)));
}
