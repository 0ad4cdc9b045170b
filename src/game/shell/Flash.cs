namespace MagicCube.Game;

/// <summary>Makes the sprites on and below its node blink.</summary>
public sealed class Flash : Component
{
    private const float FadesPerSecond = 16;

    public bool FlashOn { get; set; }

    private List<Sprite> UIs => field ??= Node.AllBelow<Sprite>();

    /// <summary>Stops blinking, with the sprites fully shown.</summary>
    public void Stop()
    {
        FlashOn = false;
        SetAlpha(1);
    }

    protected override void OnFrame()
    {
        if (FlashOn)
            SetAlpha(Motion.Triangle(App.Clock.Time * FadesPerSecond, 1));
    }

    private void SetAlpha(float alpha)
    {
        foreach (var sprite in UIs)
            sprite.Alpha = alpha;
    }
}
