// Placeholders, to be replaced by their owner: poly.
#pragma warning disable
namespace MagicCube.Game;

public sealed partial class HedraControl : Component, IHandTurnedPuzzle
{
    public BoxStatu boxStatu { get; set; }
    public bool isPlay { get; set; }
    public bool IsTurning => false;
    public bool isReturn() => false;
    public void Load(string state) { }
    public bool RestBox() => true;
    public void StartNetDemoPlay() { }
    public void ClearSelection() { }
    public void reStart() { }
    public void ClickRotate(int angle) { }
    /// <summary>The whole of the command "下一步" after its sliding test.</summary>
    public void PlayNextStep() { }
}
public sealed partial class ClickControl
{
    private void DisableLayers() { }
}
internal sealed partial class MainScene
{
    private IEnumerable<SceneNode> Polyhedra() => [StandIn("4H", 4, 1).With(new HedraControl()), StandIn("12H", 5, 1).With(new HedraControl())];
    /// <summary>EnableIcon; its place is (-ColumnPitch, BottomRow), where the cubes have their undo button.</summary>
    private SceneNode PolyhedronButtons() => new("PolyhedronButtons");
    private SceneNode LayerWindow() => new("LayerWindow");
}
