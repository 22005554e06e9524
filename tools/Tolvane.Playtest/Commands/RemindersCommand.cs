/*
 * Runs the desktop program four times on one temporary folder and compares its exit code and
 * output with what each situation should give. Check schedules one due and one future reminder,
 * then goes from no bus to a bus without a service, to a service, and to the same service again.
 * The order matters because the runs share the schedule: the first two must leave the due reminder
 * for the third to deliver, and the fourth must find none.
 */
using System.CommandLine;
using System.Diagnostics;
using Tolvane.Desktop;

namespace Tolvane.Playtest;

/// <summary>Runs the real program's --deliver-reminders against a real session bus.</summary>
internal sealed class RemindersCommand : Command
{
    private const string NoService = "no notification service";

    public RemindersCommand()
        : base("reminders", "Checks that a due reminder is delivered once over D-Bus. Needs dbus-daemon.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("tolvane-").FullName;
        try
        {
            return Check(folder) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool Check(string folder)
    {
        var now = Device.Clock.GetUtcNow();
        // A minute in the past makes it due at the first run. The accent, curly quotes and
        // Japanese test the text's way over the bus, as it is compared exactly at the end.
        var due = new LocalNotification("Your tower misses you", "Café “Zoom” 営業中", now.AddMinutes(-1));
        var schedule = new ReminderSchedule(folder);
        schedule.Send(due, "");
        schedule.Send(new("Too early", "This one is for tomorrow.", now.AddDays(1)), "");

        // Disposed on leaving Check, after the notification server that uses its address and
        // before Run deletes the folder.
        using var bus = new PrivateBus(folder);
        var holds = Deliver("no bus", folder, $"unix:path={folder}/none", 1, NoService);
        // The &= operator does not short-circuit, so later runs still happen and print their line
        // after one has failed.
        holds &= Deliver("a bus with no service", folder, bus.Address, 1, NoService);

        using var desktop = new FakeNotificationServer(bus.Address);
        desktop.Start();
        holds &= Deliver("a service", folder, bus.Address, 0, "delivered: 1");
        holds &= Deliver("a second run", folder, bus.Address, 0, "delivered: 0");

        Console.WriteLine($"Seen on the bus: {desktop.Shown.Count} of 1 due, {string.Join(", ", desktop.Shown)}");
        // Demands exactly one notification: a repeat, or the reminder for tomorrow, fails the
        // check even if each run held.
        return holds && desktop.Shown.SequenceEqual([(due.Title, due.Text)]);
    }

    private static bool Deliver(string situation, string folder, string busAddress, int exitCode, string words)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tolvane.Desktop");
        using var run = new Process
        {
            StartInfo = new(program, ["--deliver-reminders", "--data-dir", folder])
            {
                Environment = { ["DBUS_SESSION_BUS_ADDRESS"] = busAddress },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        run.Start();
        var said = (run.StandardOutput.ReadToEnd() + run.StandardError.ReadToEnd()).TrimEnd();
        run.WaitForExit();

        // Trailing line ends are trimmed already, so a newline left in the text means more than
        // one line, such as a stack trace after the expected words.
        var holds = run.ExitCode == exitCode && said.Contains(words, StringComparison.Ordinal) && !said.Contains('\n');
        Console.WriteLine($"{(holds ? "ok    " : "FAILED")} {situation}: exit {run.ExitCode}, {said}");
        return holds;
    }
}
