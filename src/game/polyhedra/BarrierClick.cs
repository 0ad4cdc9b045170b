namespace MagicCube.Game;

/// <summary>The solid within a polyhedron. In the gallery a tap that meets no slot opens the puzzle by it.</summary>
public sealed class BarrierClick : Component
{
    private HedraControl myHc => field ??= Node.Parent!.Get<HedraControl>();

    protected override void OnTap() => myHc.click();
}
