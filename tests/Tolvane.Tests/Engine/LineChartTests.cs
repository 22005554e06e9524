/*
 * Feeds a LineChart points inside and outside a batch and checks its bounds, axis labels, head and
 * pixels after the view has had time to move.
 */
using SkiaSharp;

namespace Tolvane.Tests.Engine;

public sealed class LineChartTests
{
    [Fact]
    public void TheViewFollowsTheNewestPointsOnceABatchEnds()
    {
        using var host = new HeadlessHost();
        var chart = Stage.Add(new LineChart(At.Size(800, 600), new(26)) { Window = 4, LineColor = new(255, 0, 0) });
        chart.Horizontal.Texts[6] = "now";
        chart.AddPoint(0, 5000);
        host.Wait(1);
        Assert.True(chart.Bounds.Contains(chart.Head.LocalPosition));

        chart.BeginBatch();
        foreach (var x in Enumerable.Range(1, 6))
        {
            chart.AddPoint(x, 10 * x);
        }

        host.Wait(1);
        // Inside the batch the view stays where it was, so the newest point still falls outside
        // the chart.
        Assert.False(chart.Bounds.Contains(chart.Plot(new(6, 60))));

        chart.EndBatch();
        host.Wait(1);
        Assert.Equal(["2", "3", "4", "5", "now"], Texts(chart.Horizontal));
        Assert.Equal(["20", "30", "40", "50", "60"], Texts(chart.Vertical));
        Assert.Equal(chart.Plot(new(6, 60)), chart.Head.LocalPosition);
        using var pixels = host.Draw().PeekPixels();
        // The window of 4 now spans 2 to 6 across and 20 to 60 upwards, so its middle, (4, 40), is
        // on the line and at the centre of the screen.
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(270, 480));
        Assert.NotEqual(SKColors.Red, pixels.GetPixelColor(270, 460));

        static IEnumerable<string> Texts(Node axis) =>
            axis.Children.OfType<Label>().Where(label => label.Active).Select(label => label.Text);
    }
}
