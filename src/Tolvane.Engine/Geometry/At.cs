namespace Tolvane.Engine;

/// <summary>
/// The usual places. The named point of the node is pinned to the same point of its parent and then moved by
/// (x, y), with y pointing up: <c>At.TopRight(-20, -20, 80, 80)</c> lies 20 units inside the top right corner.
/// </summary>
public static class At
{
    public static Place TopLeft(float x, float y, float width, float height) => Pin(0, 1, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Pin(0.5f, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Pin(1, 1, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Pin(0, 0.5f, x, y, width, height);

    public static Place Center(float x, float y, float width, float height) => Pin(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Pin(1, 0.5f, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Pin(0, 0, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Pin(0.5f, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Pin(1, 0, x, y, width, height);

    /// <summary>Centred; also the place for a child of a row, column or grid, which positions it.</summary>
    public static Place Size(float width, float height) => Center(0, 0, width, height);

    public static Place Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    /// <summary>The whole parent, less a margin on each side.</summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new((left - right) / 2, (bottom - top) / 2), new(-left - right, -top - bottom));

    /// <summary>A strip across the parent, hanging from its top edge.</summary>
    public static Place TopStrip(float y, float height, float inset = 0) => Strip(1, y, height, inset);

    /// <summary>A strip across the parent, standing on its bottom edge.</summary>
    public static Place BottomStrip(float y, float height, float inset = 0) => Strip(0, y, height, inset);

    private static Place Pin(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new(anchor, anchor, anchor, new(x, y), new(width, height));
    }

    private static Place Strip(float edge, float y, float height, float inset) =>
        new(new(0, edge), new(1, edge), new(0.5f, edge), new(0, y), new(-2 * inset, height));
}
