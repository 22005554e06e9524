namespace Tolvane.Engine;

/// <summary>The usual tweens of a node. Each starts from where the node is once its delay has passed.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Towards(node, () => node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Towards(node, () => new(node.X), new(x), seconds, value => node.X = value.X);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Towards(node, () => new(node.Y), new(y), seconds, value => node.Y = value.X);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Towards(node, () => node.Scale, scale, seconds, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Towards(node, () => new(node.Rotation), new(degrees), seconds, value => node.Rotation = value.X);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Towards(node, () => new(node.Alpha), new(alpha), seconds, value => node.Alpha = value.X);

    /// <summary>Hides a node at once and fades it in.</summary>
    public static Tween FadeIn(this Node node, float seconds)
    {
        node.Alpha = 0;
        return node.FadeTo(1, seconds);
    }

    /// <summary>Fades nodes in one after the other, so that no single frame has all their new pictures to draw.</summary>
    public static void DealIn(this IEnumerable<Node> nodes, float seconds, float interval)
    {
        foreach (var (index, node) in nodes.Index())
        {
            node.FadeIn(seconds).Delayed((index + 1) * interval);
        }
    }

    private static Tween Towards(Node node, Func<Vector2> read, Vector2 target, float seconds, Action<Vector2> write)
    {
        Vector2? start = null;
        return node.Animate(seconds, share => write(Vector2.Lerp(start ??= read(), target, share)));
    }
}
