namespace Tolvane.Engine;

/// <summary>Keeps the label that it is attached to as wide, or as high, as its text.</summary>
public sealed class LabelFitter(Axis axis) : Component
{
    public Axis Axis => axis;

    protected override void OnUpdate(float deltaTime)
    {
        var wanted = ((Label)Node).PreferredSize;
        Node.Size = axis == Axis.Horizontal ? Node.Size with { X = wanted.X } : Node.Size with { Y = wanted.Y };
    }
}
