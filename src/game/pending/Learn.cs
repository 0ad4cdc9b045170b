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
/// <summary>On every facelet of "E" but the centres; TextureControl.Paint sets colour and material together.</summary>
public sealed class CubeEdit : Component { }
/// <summary>On every button that MainScene.StepButton makes.</summary>
public sealed class StepClick : Component { public int StepId { get; set; } = -1; public int myId { get; set; } }
public sealed class StepsPlay : Component { public int nowPlayId { get; set; } }
public sealed class _GameSaveLoad { public void CreateXML(List<EveryBox> cubies, int ebId, int angle, float formAngle, string name) { } }
/// <summary>Pictures go on through Vb.FaceletFrom(homeId).MyUSS.Show(atlas, name); the built-in ones are Bc.Textures.</summary>
public sealed class MapsClick : Component { public void StartC() { } }
public sealed partial class AllGuiTran
{
    public StepsPlay Sp { get; } = new();
    public List<MapsClick> AllMC { get; } = [];
}
