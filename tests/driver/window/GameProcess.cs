using System.Collections.Concurrent;
using System.Diagnostics;

namespace MagicCube.Driver;

/// <summary>A frame that the real program has shown.</summary>
/// <param name="Milliseconds">What the whole frame took: input, game work, drawing and presenting.</param>
/// <param name="SinceStart">How long after the start of the process it was shown.</param>
public sealed record ShownFrame(string Scene, double Milliseconds, TimeSpan SinceStart);

/// <summary>One run of the real desktop program, followed through the frames that it traces.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<ShownFrame> frames = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Process process;

    /// <param name="variables">Changes to the environment; null takes a variable away.</param>
    public GameProcess(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> variables)
    {
        var start = new ProcessStartInfo("dotnet", [Repository.DesktopProgram, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["MAGICCUBE_TraceFrames"] = "1" },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        var clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => NoteFrame(line.Data, clock.Elapsed);
        process.ErrorDataReceived += (_, line) => NoteError(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The lines that the program has written to stderr, where its errors and faults go.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>The most memory that the program has had resident so far.</summary>
    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    /// <summary>Waits for the first frame of a scene among those not yet looked at.</summary>
    public ShownFrame AwaitScene(string scene)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            if (NextFrame() is var frame && frame.Scene == scene)
                return frame;
        }

        throw new TimeoutException($"The scene {scene} did not show. {string.Join('\n', errors)}");
    }

    /// <summary>Waits for so many frames from now on.</summary>
    public List<ShownFrame> AwaitFrames(int count)
    {
        for (var stale = frames.Count; stale > 0; stale--)
            NextFrame();
        return [.. Enumerable.Range(0, count).Select(_ => NextFrame())];
    }

    /// <summary>Waits for the program to end, and returns its exit code.</summary>
    public int AwaitExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The program did not end.");

        // Only this form also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal, named as in "TERM".</summary>
    public void Signal(string signal) => process.Signal(signal);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        frames.Dispose();
    }

    private ShownFrame NextFrame() => frames.TryTake(out var frame, Patience)
        ? frame
        : throw new InvalidOperationException($"The program shows no more frames. {string.Join('\n', errors)}");

    private void NoteFrame(string? line, TimeSpan time)
    {
        if (line is null)
            frames.CompleteAdding();
        else if (line.Split(' ') is [var scene, var figure] && double.TryParse(figure, out var milliseconds))
            frames.Add(new ShownFrame(scene, milliseconds, time));
    }

    private void NoteError(string? line)
    {
        if (line is not null)
            errors.Enqueue(line);
    }
}
