namespace MagicCube.Platform;

/// <summary>Carries a vector from one value to another over a fixed time, and hands each step to its node.</summary>
/// <param name="apply">Writes the value to the node: as its position, its angles or whatever is being moved.</param>
public sealed class Tween(float duration, Action<SceneNode, Vector3> apply) : Component
{
    private Vector3 from;
    private Vector3 to;
    private float elapsed;

    public event Action? Finished;

    public Curve Curve { get; init; } = Curve.Ease;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning, in place of whatever was playing.</summary>
    public void Play(Vector3 start, Vector3 end) => (from, to, elapsed, IsPlaying) = (start, end, 0, true);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        elapsed += App.Clock.DeltaTime;
        IsPlaying = elapsed < duration;
        apply(Node, IsPlaying ? Vector3.Lerp(from, to, Curve.At(elapsed / duration)) : to);
        if (!IsPlaying)
            Finished?.Invoke();
    }
}
