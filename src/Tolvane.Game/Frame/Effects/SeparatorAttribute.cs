namespace Tolvane.Game.Frame;

/// <summary>Asks a layout editor for a dividing line above a setting. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string title { get; } = title;
}
