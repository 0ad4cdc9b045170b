namespace MagicCube.Platform;

/// <summary>Pulls the <see cref="Panel"/> on its node to a place by scrolling: quickly, then gently.</summary>
public sealed class Spring : Component
{
    private const float CloseEnough = 0.1f;

    private Vector2? target;
    private float strength;

    /// <summary>Pulls the node to a local position; the greater the strength, the sooner it arrives.</summary>
    public void PullTo(Vector2 localPosition, float pull) => (target, strength) = (localPosition, pull);

    public void Stop() => target = null;

    protected override void OnFrame()
    {
        if (target is not { } place)
            return;

        var way = place - Node.LocalPosition.AsVector2();
        if (way.Length() < CloseEnough)
            Stop();
        else
            way *= 1 - MathF.Exp(-strength * App.Clock.DeltaTime);
        Node.Get<Panel>().Scroll(way);
    }
}
