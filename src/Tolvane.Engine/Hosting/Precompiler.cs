using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tolvane.Engine;

/// <summary>Has the runtime compile code ahead of its first call, which would otherwise hold up a frame.</summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles all of the types' methods but the generic ones, and runs none. Any thread may call it.</summary>
    public static void Compile(IEnumerable<Type> types)
    {
        // A delegate's methods are the runtime's own.
        foreach (var type in types.Where(type => !type.IsAssignableTo(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false })
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
