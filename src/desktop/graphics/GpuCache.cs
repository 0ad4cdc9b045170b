namespace MagicCube.Desktop;

/// <summary>Copies on the graphics card, each made when it is first drawn and freed once it no longer is.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    /// <summary>A copy that goes unused from one sweep to the next is freed.</summary>
    public const int FramesPerSweep = 300;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];
    private int frames;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesPerSweep == 0)
            Sweep();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source) && copies.Remove(source))
                copy.Dispose();
        }

        used.Clear();
    }
}
