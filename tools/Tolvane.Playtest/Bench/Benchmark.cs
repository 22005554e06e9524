using System.Diagnostics;
using SkiaSharp;

namespace Tolvane.Playtest;

/// <summary>The game's budgets for time and memory, and how each is measured on a late game at 540 × 960.</summary>
public sealed class Benchmark(TimedGame game)
{
    private const double MedianFrameMilliseconds = 4;
    private const double OpeningFrameMilliseconds = 33;
    private const double BytesPerFrame = 1024;
    private const double TimesRealTime = 500;
    private const double PeakMegabytes = 200;
    private const double HeapGrowthPercent = 10;

    // Long enough to take in a save of the whole profile, which comes every two minutes.
    private const int RestFrames = 120 * GameTime.StepsPerSecond;
    private const int Sweeps = 4;
    private const int SweepFrames = 120;
    private const int Copies = 500;
    private const int Hours = 24;
    private const double Megabyte = 1e6;

    public static Figure PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        return new("peak memory", process.PeakWorkingSet64 / Megabyte, PeakMegabytes, "MB");
    }

    /// <summary>The worst frame from the input to the end of the animation.</summary>
    public Figure Open(Opening opening)
    {
        var input = opening.Approach(game);
        var (frame, worst) = game.Time(() => opening.Play(game, input)).Index().MaxBy(timed => timed.Item);
        Opening.Leave(game);
        return new($"worst frame: {opening.Name}", worst, OpeningFrameMilliseconds, "ms") { Remark = $"frame {frame + 1}" };
    }

    public IEnumerable<Figure> Rest()
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var frames = game.Time(() => game.Step(RestFrames));
        var bytes = (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / RestFrames;
        return [MedianFrame("at rest", frames), new("allocation a frame at rest", bytes, BytesPerFrame, "B")];
    }

    /// <summary>Turns the wheel in every frame, from the top of the tower to its foot and back.</summary>
    public Figure Scroll()
    {
        var floors = game.Tower.listOfPanel;
        var notches = (floors[0].WorldPosition.Y - floors[^1].WorldPosition.Y) / PointerRouter.WheelNotch / SweepFrames;
        var pointer = game.Stage.Pointer;
        pointer.MoveTo(Vector2.Zero);
        Action[] turns = [() => pointer.Wheel(-notches), () => pointer.Wheel(notches)];
        return MedianFrame("while scrolling", game.Time(() =>
        {
            for (var frame = 0; frame < Sweeps * SweepFrames; frame++)
            {
                game.Stage.Post(turns[frame / SweepFrames % 2]);
                game.Step();
            }
        }));
    }

    public IEnumerable<Figure> Day()
    {
        var slowest = PlayHourUndrawn();
        var first = Heap();
        for (var hour = 1; hour < Hours; hour++)
        {
            slowest = Math.Min(slowest, PlayHourUndrawn());
        }

        var last = Heap();
        yield return new("stepping without drawing", slowest, TimesRealTime, "×")
        {
            IsMinimum = true,
            Remark = "real time, in the slowest hour",
        };
        yield return new($"heap growth from hour 1 to {Hours}", 100 * (last / first - 1), HeapGrowthPercent, "%")
        {
            Remark = FormattableString.Invariant($"{first:F2} MB, then {last:F2} MB"),
        };
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private Figure MedianFrame(string when, IEnumerable<double> frames)
    {
        var (median, copy) = (Median(frames), CopyMilliseconds());
        return new($"median frame {when}", median, MedianFrameMilliseconds, "ms")
        {
            Remark = FormattableString.Invariant($"{median / copy:F1} × a full-window copy of {copy:F3} ms"),
        };
    }

    /// <summary>The least that a frame could cost on this machine, to compare figures from different ones by.</summary>
    private double CopyMilliseconds()
    {
        using var window = game.Draw().Snapshot();
        using var target = SKSurface.Create(window.Info);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        return Median(Enumerable.Range(0, Copies).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            target.Canvas.DrawImage(window, 0, 0, SKSamplingOptions.Default, paint);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }));
    }

    /// <summary>Returns how many times faster than real time the hour went.</summary>
    private double PlayHourUndrawn()
    {
        var start = Stopwatch.GetTimestamp();
        game.Draws = false;
        game.Wait(TimeSpan.SecondsPerHour);
        game.Draws = true;
        return TimeSpan.FromHours(1) / Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The live heap in megabytes, after enough drawing for the caches to hold only what the tower needs.</summary>
    private double Heap()
    {
        game.Step(RestFrames);
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }
}
