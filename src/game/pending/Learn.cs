// Placeholders, to be replaced by their owner: learn.
#pragma warning disable
namespace MagicCube.Game;

public static partial class BoxBase
{
    public static SceneNode? NowSelectPhoneTran { get; set; }
    /// <summary>Gives the statics of colour entry, the step list and the picture cube their defaults when a scene is built.</summary>
    private static void ResetLearningState() { }
}
public sealed partial class AllGuiTran
{
    public SceneNode ButtonsTextures { get; internal set; } = new("Palette");
}
public sealed partial class CubeGui
{
    private void BeginEntry() { }
    private void LoadEntry() { }
    private void SolveEntry() { }
    private void Check() { }
    private void Continue() { }
    private void ResetEntry() { }
    private void LeaveEntry() { }
}
internal sealed partial class MainScene
{
    /// <summary>ButtonsTextures, on the command panel.</summary>
    private SceneNode ColorPalette() => gui.ButtonsTextures;
    /// <summary>The picture cube's sides and modes, on the command panel between y -150 and -228.</summary>
    private SceneNode PictureControls() => Ui.When(() => IsInView(PuzzleNames.Picture));
}
