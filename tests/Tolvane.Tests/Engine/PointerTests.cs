/*
 * Sends clicks, drags and wheel turns through a HeadlessHost and checks which buttons answer and
 * how far the views scroll. Button makes a button that adds its name to _clicks, so the list shows
 * both who was clicked and in what order.
 */
namespace Tolvane.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFrontLayerTakesTheClickWhateverItsPlaceInTheTree()
    {
        var front = Stage.Add(new Canvas(5) { Children = [Button("front")] });
        var back = Stage.Add(new Canvas(1) { Children = [Button("under"), Button("back")] });

        _host.Click(Vector2.Zero);
        // Clicking a particular node throws when something else would take the click, here the
        // front canvas.
        Assert.Throws<InvalidOperationException>(() => _host.Click(back.Children[1]));
        front.TakesPointer = false;
        _host.Click(Vector2.Zero);
        // The hole runs from (0, 0) to (50, 50): the click at -20 meets the mask, while the one at
        // 20 passes through to the button.
        back.Add(new HoleMask(At.Fill(), Color.Black) { BlocksPointer = true, Hole = new(Vector2.Zero, new(50)) });
        _host.Click(new Vector2(-20));
        _host.Click(new Vector2(20));

        Assert.Equal(["front", "back", "back"], _clicks);
    }

    [Fact]
    public void ADragScrollsTheViewAlongItsAxisAndClicksNothing()
    {
        var list = new ScrollView(At.Size(400, 400), new Column(At.TopStrip(0, 0))
        {
            Children = [.. Enumerable.Range(0, 10).Select(row => Button($"row {row}"))],
        });
        var pager = Stage.Add(new ScrollView(At.Fill(), new Node(At.Size(3000, 1920)) { Children = [list] }, Axis.Horizontal));

        // Ten units are too short for a drag and count as a click on row 0. The next drag scrolls
        // by 200, which brings row 1 under the same point, and y = 300 lies outside the list.
        _host.Drag(new(0, 100), new(0, 110));
        _host.Drag(new(0, -150), new(0, 50));
        _host.Click(new Vector2(0, 100));
        _host.Click(new Vector2(0, 300));
        _host.Drag(Vector2.Zero, new(-100, 0));

        Assert.Equal(["row 0", "row 1"], _clicks);
        Assert.Equal(200, list.Content.Y, 1.0);
        Assert.Equal(-100, pager.Content.X, 1.0);

        _host.Drag(new(-100, -150), new(-100, 150), frames: 2, fling: true);
        _host.Wait(3);
        // Ten rows of 200 in a view of 400 leave 2000 - 400 = 1600 to scroll, where the fling must
        // stop.
        Assert.Equal(1600, list.Content.Y, 0.01);
        _host.Wheel(new(-100, 0), 100);
        Assert.Equal(1, list.NormalizedPosition);
    }

    private Button Button(string name) => new(At.Size(200, 200), () => _clicks.Add(name));
}
