namespace Tolvane.Engine;

/// <summary>
/// Registers a layout under a resource path: a node class, built by its parameterless constructor, or a static
/// method that returns a node. A method that takes a string serves every path that starts with this one, and is
/// handed the rest.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, Inherited = false)]
public sealed class LayoutAttribute(string path) : Attribute
{
    public string Path => path;
}
