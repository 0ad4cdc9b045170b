namespace MagicCube.Game;

/// <summary>The tap that picks a ClassicCube from the gallery.</summary>
public sealed class MagicCubeClick : Component
{
    /// <summary>The controller of the cube.</summary>
    private BoxesControl Bc => field ??= Node.GetBelow<BoxesControl>();

    protected override void OnTap()
    {
        if (!BoxBase.Ac.IsBrowsing || BoxBase.Dr.cameraMoveON)
            return;

        Node.Get<SceneBoundsControl>().MakeCurrent();
        Bc.Click();
    }
}
