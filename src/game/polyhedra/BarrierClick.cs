namespace MagicCube.Game;

/// <summary>The solid within a polyhedron. In the gallery it takes the taps that meet no slot, and opens the puzzle.</summary>
public sealed class BarrierClick : Component
{
    private HedraControl myHc => field ??= Node.Parent!.Get<HedraControl>();

    protected override void OnTap() => myHc.click();
}
