using System.Diagnostics;

namespace Tolvane.Playtest;

/// <summary>Runs another command of this tool in a process of its own.</summary>
internal static class OwnProcess
{
    /// <summary>The caller holds the process's standard input and output.</summary>
    public static Process Start(params IEnumerable<string> arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        return Process.Start(start) ?? throw new InvalidOperationException($"{host} did not start.");
    }
}
