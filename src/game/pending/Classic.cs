// Placeholders, to be replaced by their owner: classic.
#pragma warning disable
namespace MagicCube.Game;

public enum BoxesState { Normal, Moving }
public sealed class BoxPos { }
public sealed partial class _Variables : Component { public int StepNumber { get; set; } public bool StartAllStep { get; set; } }
public sealed partial class BoxesControl : Component
{
    public enum GameState { Normal, RestGame, AI, Init, Select, StartScreen, Edit, Load, Demo }
    public GameState gameState { get; set; }
    public BoxesState State { get; set; }
    public bool isDemoPlay { get; set; }
    /// <summary>Calls <see cref="SceneBoundsControl.Open"/> for what opening any puzzle has in common.</summary>
    public void Click() { }
    public void SetStepvisible(bool on) { }
    protected override void OnCreate() => (BoxBase.Bc, BoxBase.Vb) = (this, Node.Get<_Variables>());
}
public sealed class ReStepControl : Component { }
public static partial class BoxBase
{
    public static List<BoxPos> allPos { get; set; } = [];
    public static bool isDemoPlay { get; set; }
    /// <summary>Gives the ClassicCube's statics their defaults when a scene is built.</summary>
    private static void ResetClassicCubeState() { }
}
public sealed partial class AnimationControl
{
    /// <summary>The loading variant's start.</summary>
    private void BeginLoading() { }
    /// <summary>The start screen has faded.</summary>
    private void WakeClassicCubes() { }
    /// <summary>Every frame: the queue, the step list and the demonstration.</summary>
    private void ServeClassicCube() { }
    private void ThisBcBoxRay() { }
}
public sealed partial class CubeGui
{
    private void PrepareNewGame() { }
    private void Scramble() { TakeBaton(); Vb.StepNumber = 0; AG.DemoButton.LocalPosition = ThirdButtonPlace; }
    private void AskToSolve() { }
    private void StartSolving() { }
    private void StopSolving() { }
    private void StepForward() { }
    private void Undo() { }
    private void DemonstrateClassicCube() { }
    private void PauseClassicCube() { }
    private void BackToClassicCube() { }
    /// <summary>The ClassicCube's share of "M".</summary>
    private static void LeaveClassicCube() { }
}
internal sealed partial class MainScene
{
    /// <summary>The six shelves of row 2; also fills gui.AllBC.</summary>
    private IEnumerable<SceneNode> ClassicCubes() =>
        "GTDCPE".Select((name, column) => StandIn(name.ToString(), column, 2).With(new _Variables()).With(new BoxesControl()));
}
