namespace MagicCube.Game;

// What the registries and the id buttons hold for the layers of a polyhedron.
public sealed partial class AllGuiTran
{
    /// <summary>The buttons that switch layers off; they show while the polyhedron is unsolved.</summary>
    public SceneNode EnableIcon { get; internal set; } = null!;

    /// <summary>The layer window.</summary>
    public SceneNode SetEnableWindow { get; internal set; } = null!;

    /// <summary>The holder of the layer window's switches.</summary>
    public Grid uiGrid { get; internal set; } = null!;
}

public sealed partial class AnimationControl
{
    /// <summary>Makes a switch of the layer window.</summary>
    public Func<SceneNode> Kv_layerCheck { get; internal set; } = null!;
}

public sealed partial class ClickControl
{
    /// <summary>Leaves only layer 0 switched on.</summary>
    private static void DisableLayers()
    {
        BoxBase.Ac.NowHedra?.arrayEnable = [1, 2];
        BoxBase.Ac.NowHedra?.DisableLayer();
    }
}
