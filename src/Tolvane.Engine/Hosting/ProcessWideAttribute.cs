namespace Tolvane.Engine;

/// <summary>Marks a static field, or a type's static fields, as a cache that <see cref="StaticState"/> leaves alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
