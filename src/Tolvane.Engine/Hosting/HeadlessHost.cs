using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// Runs a stage with no window, from clean static state, on a virtual clock and a seed. It draws only when asked.
/// An error thrown in any callback fails the call that caused it.
/// </summary>
public class HeadlessHost : IDisposable
{
    private const int SeedStride = 7919;

    private readonly Renderer _renderer = new();
    private readonly HeadlessOptions _options;
    private readonly string? _temporaryFolder;
    private SKSurface? _surface;
    private Viewport _viewport;
    private Exception? _fault;
    private int _runs;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        _options = options ?? new();
        DataFolder = _options.DataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("tolvane-").FullName);
        Directory.CreateDirectory(DataFolder);
        Clock = new VirtualClock(_options.StartTime);
        Reopen();
        if (Device.Services.HasDisplay)
        {
            _renderer.RasterAllowance = Renderer.LiveAllowance;
        }
    }

    public Stage Stage { get; private set; }

    public VirtualClock Clock { get; }

    public MemoryLog Log { get; } = new();

    public string DataFolder { get; }

    /// <summary>How many clicks have been made, over all runs.</summary>
    public int Clicks { get; private set; }

    /// <summary>A list that takes the path of every sound started from now on.</summary>
    public List<string> RecordSounds()
    {
        var paths = new List<string>();
        Stage.SoundStarted += clip => paths.Add(clip.Path);
        return paths;
    }

    /// <summary>Starts again as a new process would: only the data folder, the clock and the log remain.</summary>
    [MemberNotNull(nameof(Stage))]
    public void Reopen()
    {
        StaticState.Reset();
        Stage = Stage.Open();
        Stage.Faulted += error => _fault ??= error;

        // The log goes in first, so that the other services can report trouble while they open.
        Device.Install(new DeviceServices { Log = Log });
        Device.Install(_options.Configure(new DeviceServices
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Random = new RandomSource(_options.Seed + (_runs++ * SeedStride)),
            Preferences = new Preferences(DataFolder),
            Log = Log,
        }));
    }

    public virtual void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Worked out from the frame count, since a frame is not a whole number of ticks.
            Clock.Now += TimeSpan.FromTicks(TicksAt(Stage.Frame + 1) - TicksAt(Stage.Frame));
            Stage.Step();
            ThrowIfFaulted();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * GameTime.StepsPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true in that many seconds of game time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = GameTime.Now + seconds; !condition(); Step())
        {
            if (GameTime.Now >= deadline)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for: {what}");
            }
        }
    }

    /// <summary>Whether a click on the middle of a node would reach it, or the button that it is the face of.</summary>
    public bool CanReach(Node node) => node.IsRunning
        && Stage.Pointer.HitAt(node.WorldBounds.Center) is { } hit
        && (hit.IsWithin(node) || (hit is IClickTarget && hit == PointerRouter.Receiver<IClickTarget>(node)));

    /// <summary>Clicks the middle of a node, as a player would.</summary>
    /// <exception cref="InvalidOperationException">The node is hidden, off screen or covered.</exception>
    public void Click(Node node)
    {
        var point = node.WorldBounds.Center;
        if (!CanReach(node))
        {
            var met = Stage.Pointer.HitAt(point)?.ToString() ?? "nothing";
            throw new InvalidOperationException($"Cannot click {node} at {point}: the pointer meets {met}.");
        }

        Click(point);
    }

    public void Click(Vector2 point)
    {
        Clicks++;
        Drag(point, point, frames: 1);
    }

    /// <summary>Presses, moves in even steps and lets go; with <paramref name="fling"/>, while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, bool fling = false)
    {
        Stage.Pointer.MoveTo(from);
        Stage.Pointer.Press();
        for (var i = 1; i <= frames; i++)
        {
            Stage.Pointer.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Step(fling || from == to ? 0 : 12);
        Stage.Pointer.Release();
        Step();
    }

    /// <summary>Turns the wheel over a point; positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Stage.Pointer.MoveTo(point);
        Stage.Pointer.Wheel(notches);
        Step();
    }

    /// <summary>Draws the stage as it is. The surface belongs to the host and is reused.</summary>
    public SKSurface Draw(int width = 540, int height = 960)
    {
        if (_surface is null || _viewport != new Viewport(width, height))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(width, height));
            _viewport = new(width, height);
        }

        _renderer.Draw(Stage, _surface.Canvas, _viewport);
        ThrowIfFaulted();
        return _surface;
    }

    public void Screenshot(string path, int width = 540, int height = 960) =>
        File.WriteAllBytes(path, Engine.Screenshot.ToPng(Draw(width, height)));

    /// <summary>Ends the game in order, as closing the window does.</summary>
    public void Quit()
    {
        Stage.Quit();
        ThrowIfFaulted();
    }

    public virtual void Dispose()
    {
        _renderer.Dispose();
        _surface?.Dispose();
        if (Directory.Exists(_temporaryFolder))
        {
            Directory.Delete(_temporaryFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / GameTime.StepsPerSecond;

    private void ThrowIfFaulted()
    {
        if (_fault is { } fault)
        {
            _fault = null;
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
