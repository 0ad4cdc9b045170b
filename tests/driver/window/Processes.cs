using System.Diagnostics;

namespace MagicCube.Driver;

/// <summary>What the standard library cannot do to a process.</summary>
internal static class Processes
{
    /// <summary>Sends a signal, named as in "TERM".</summary>
    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("kill", ["-s", signal, $"{process.Id}"]);
        kill.WaitForExit();
    }
}
