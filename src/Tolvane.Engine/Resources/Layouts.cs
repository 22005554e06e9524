/*
 * Maps resource paths to code that builds nodes, filled by scanning assemblies for the attribute
 * or by direct registration. Registration has to come before a lookup, since creating does not
 * scan. A lookup tries the exact paths first, then the families, whose key is only the start of a
 * path.
 */
using System.Reflection;

namespace Tolvane.Engine;

/// <summary>Builds node trees by resource path; see <see cref="LayoutAttribute"/>.</summary>
public static class Layouts
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Dictionary<string, Func<Node>> Builders = [];
    private static readonly Dictionary<string, Func<string, Node?>> Families = [];

    public static IEnumerable<string> Paths => Builders.Keys;

    /// <summary>
    /// A later registration under the same path replaces the earlier one.
    /// </summary>
    public static void Register(string path, Func<Node> build) => Builders[path] = build;

    public static void Register(Assembly assembly)
    {
        // Add returns false for an assembly seen before, so a repeated call scans nothing and
        // leaves later replacements in place.
        foreach (var type in Scanned.Add(assembly) ? assembly.GetTypes() : [])
        {
            if (type.GetCustomAttribute<LayoutAttribute>() is { } layout)
            {
                Register(layout.Path, () => (Node)Activator.CreateInstance(type, nonPublic: true)!);
            }

            foreach (var method in type.GetMethods(Statics).Where(method => method.IsDefined(typeof(LayoutAttribute))))
            {
                var path = method.GetCustomAttribute<LayoutAttribute>()!.Path;
                if (method.GetParameters().Length == 0)
                {
                    Register(path, method.CreateDelegate<Func<Node>>());
                }
                else
                {
                    Families[path] = method.CreateDelegate<Func<string, Node?>>();
                }
            }
        }
    }

    /// <summary>A new copy of a layout, not yet on the stage.</summary>
    /// <exception cref="FileNotFoundException">There is no such layout.</exception>
    public static T Create<T>(string path)
        where T : Node => (T)(TryCreate(path) ?? throw new FileNotFoundException($"There is no layout \"{path}\"."));

    /// <summary>A new copy of a layout, or null when there is none.</summary>
    public static Node? TryCreate(string path)
    {
        if (Builders.TryGetValue(path, out var build))
        {
            return build();
        }

        var (prefix, family) = Families.FirstOrDefault(entry => path.StartsWith(entry.Key, StringComparison.Ordinal));
        // Without a match, prefix and family are both null, and the conditional call skips its
        // argument too, so prefix.Length is not read. With a family "Cards/", the path "Cards/7"
        // hands over "7".
        return family?.Invoke(path[prefix.Length..]);
    }
}
