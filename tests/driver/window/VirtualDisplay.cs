using System.Diagnostics;

namespace MagicCube.Driver;

/// <summary>An X server of one's own that no monitor shows, and the tools that work on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1600x1600x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // It complains of every display number that it finds taken, which matters only if it then gives up.
        var complaints = server.StandardError.ReadToEndAsync();
        Name = server.StandardOutput.ReadLine() is { } number
            ? ":" + number
            : throw new InvalidOperationException($"Xvfb did not start: {complaints.Result}");
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    /// <summary>Runs a tool to its end, and returns what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"{tool} {string.Join(' ', arguments)} failed.");
    }

    public void Dispose()
    {
        // Asked rather than killed, it takes its socket away with it.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
