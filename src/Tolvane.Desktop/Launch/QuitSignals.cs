using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request, so that the game can save before it ends. A game that
/// has not ended a few seconds later is waiting on something that may never come, and is ended without its save.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Far longer than the quit save takes, and short enough for a logout or a service manager.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly ManualResetEventSlim _isOver = new();
    private readonly TimeSpan _grace;
    private readonly Action<int> _endNow;
    private int _raised;

    /// <param name="endNow">Ends the process with the exit status that it is given.</param>
    public QuitSignals(TimeSpan grace, Action<int> endNow)
    {
        _grace = grace;
        _endNow = endNow;
        _registrations = [Catch(PosixSignal.SIGTERM, 15), Catch(PosixSignal.SIGINT, 2), Catch(PosixSignal.SIGHUP, 1)];
    }

    public QuitSignals()
        : this(Grace, EndWithoutSaving)
    {
    }

    public bool WasRaised => Volatile.Read(ref _raised) != 0;

    /// <summary>Ends the watch: what remains is the game's own orderly end.</summary>
    public void Dispose()
    {
        _isOver.Set();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    /// <summary>What a signal does; the first one starts the watch.</summary>
    internal void Raise(int signalNumber)
    {
        if (Interlocked.Exchange(ref _raised, 1) != 0)
        {
            return;
        }

        // A thread of its own, since a stuck game may be holding up the shared ones as well.
        new Thread(() =>
        {
            if (!_isOver.Wait(_grace))
            {
                _endNow(128 + signalNumber);
            }
        })
        {
            IsBackground = true,
            Name = "Quit watch",
        }.Start();
    }

    /// <summary>Not through the log, whose file may be what the game is waiting on.</summary>
    private static void EndWithoutSaving(int status)
    {
        Console.Error.WriteLine($"The game did not end within {(int)Grace.TotalSeconds} s of the request to quit, so it ends without saving.");
        Environment.Exit(status);
    }

    private PosixSignalRegistration Catch(PosixSignal signal, int number) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Raise(number);
    });
}
