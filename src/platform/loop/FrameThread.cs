using System.Collections.Concurrent;

namespace MagicCube.Platform;

/// <summary>Brings outside work, and the continuations of whatever a frame awaits, back to the frame thread.</summary>
internal sealed class FrameThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    /// <summary>Makes this the context of the calling thread until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(Current);
        SetSynchronizationContext(this);
        return visit;
    }

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.Guard(work);
    }

    public readonly struct Visit(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
