using System.Diagnostics;

namespace Tolvane.Playtest;

/// <summary>A game that boots as the window's does, draws every frame on the CPU, and can time each one.</summary>
public sealed class TimedGame : GameDriver
{
    private const int MostFramesTimed = 8192;

    // Sized beforehand, so that timing makes no garbage of its own.
    private readonly List<double> _milliseconds = new(MostFramesTimed);
    private bool _isTiming;

    public TimedGame(GameOptions options)
        : base(options with
        {
            WaitsForHome = false,
            Host = options.Host with
            {
                Configure = services => options.Host.Configure(services) with { HasDisplay = true, Audio = new Mixer() },
            },
        })
    {
        // In real time, so that loading ahead gets as long as it does in the window, and no longer.
        var start = Stopwatch.GetTimestamp();
        while (!IsHome)
        {
            Step();
            var ahead = TimeSpan.FromSeconds(GameTime.Now) - Stopwatch.GetElapsedTime(start);
            Thread.Sleep(ahead > TimeSpan.Zero ? ahead : TimeSpan.Zero);
        }
    }

    /// <summary>When false the game only steps, as it does while its window is minimised.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>The milliseconds of each frame that runs during an action. The list is reused by the next call.</summary>
    public IReadOnlyList<double> Time(Action play)
    {
        _milliseconds.Clear();
        _isTiming = true;
        play();
        _isTiming = false;
        return _milliseconds;
    }

    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            base.Step();
            if (Draws)
            {
                Draw();
            }

            if (_isTiming)
            {
                _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
    }
}
