namespace MagicCube.Game;

// What the teaching cube needs of the scene.
public sealed partial class AnimationControl
{
    /// <summary>Makes a button for the formula bar: a caption and, as its last child, a stripe.</summary>
    public Func<SceneNode> Pf_FormulaStep { get; internal set; } = null!;
}
