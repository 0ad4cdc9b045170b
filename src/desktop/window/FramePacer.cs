using System.Diagnostics;

namespace MagicCube.Desktop;

/// <summary>Sleeps between frames, so that a driver that does not wait for the monitor spins no core.</summary>
internal sealed class FramePacer
{
    /// <summary>Waking a little early leaves the exact moment to a driver that does wait for the monitor.</summary>
    private const double ShareOfFrame = 0.95;

    private long? lastFrame;

    /// <summary>Waits until the next frame is due, and returns the seconds since the one before.</summary>
    public float AwaitFrame(float framesPerSecond)
    {
        if (lastFrame is not { } last)
        {
            lastFrame = Stopwatch.GetTimestamp();
            return 1 / framesPerSecond;
        }

        var rest = TimeSpan.FromSeconds(ShareOfFrame / framesPerSecond) - Stopwatch.GetElapsedTime(last);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);

        lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(last, lastFrame.Value).TotalSeconds;
    }
}
