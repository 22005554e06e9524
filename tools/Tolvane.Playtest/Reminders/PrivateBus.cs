/*
 * Runs a dbus-daemon as a child process, on a configuration written into the given folder, and
 * kills it on disposal. The constructor returns only once the daemon has printed its address, so a
 * client can connect to Address straight away.
 */
using System.Diagnostics;

namespace Tolvane.Playtest;

/// <summary>A session bus of our own, which starts no services, so that nothing reaches the user's desktop.</summary>
internal sealed class PrivateBus : IDisposable
{
    private const string Configuration = """
        <busconfig>
          <type>session</type>
          <listen>unix:tmpdir=/tmp</listen>
          <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
        </busconfig>
        """;

    private readonly Process _daemon;

    public PrivateBus(string folder)
    {
        var file = Path.Combine(folder, "bus.conf");
        File.WriteAllText(file, Configuration);
        _daemon = new Process
        {
            StartInfo = new("dbus-daemon", [$"--config-file={file}", "--print-address"]) { RedirectStandardOutput = true },
        };
        _daemon.Start();
        // ReadLine blocks until the address is printed. Null means that the daemon closed its
        // output without printing one.
        Address = _daemon.StandardOutput.ReadLine() ?? throw new IOException("dbus-daemon did not start.");
    }

    public string Address { get; }

    public void Dispose()
    {
        _daemon.Kill();
        _daemon.Dispose();
    }
}
