// Placeholders, to be replaced by their owner: exhibit.
#pragma warning disable
namespace MagicCube.Game;

public sealed partial class inscube : Component, IHandTurnedPuzzle
{
    public const int FreeGame = 50;
    public int Order { get; set; } = 3;
    public int MaxLevel { get; set; } = 15;
    public BoxStatu boxStatu { get; set; }
    public bool isPlay { get; set; }
    public string NetState { get; set; } = "";
    public bool adOnly { get; set; }
    public bool IsTurning => false;
    public bool isReturn() => false;
    public void Load(string state) { }
    public bool RestBox() => true;
    public void StartNetDemoPlay() { }
    public void ClearSelection() { }
    public void CloseChallengePopup() { }
    protected override void OnTap() { if (BoxBase.Ac.IsBrowsing) { Node.Get<SceneBoundsControl>().Open(); boxStatu = BoxStatu.normal; (Name == "kv6" ? BoxBase.allGT.SelectOrder : BoxBase.allGT.SelectDisruption).Show(); BoxBase.allGT.LocatorTextures.ForEach(l => l.Active = true); } }
}
public sealed partial class AnimationControl
{
    /// <summary>Late in a frame with a touch while an ExhibitCube or a polyhedron is in view: magnifier off, ThisHandleBoxRay, cancelling a selection.</summary>
    private void RouteExhibitTouch() { }
    public void OpenCloseOrder(Label sign) { }
    public void StartUserSelectNumber(Label row) { }
    public void StartDisruptingCube(int level) { }
    public void UpPlaySmooth() { }
    public void SetMinCameraRest() { }
}
public sealed partial class ClickControl
{
    /// <summary>Whether action 22 would do anything; its button shows only then. Asked every frame.</summary>
    public static bool CanResetExhibit => false;
    private void ResetExhibit() { }
    private void PruneSlots() { }
    private void ExhibitReplaySwitched() { }
    private void UndoExhibitMove() { }
}
internal sealed partial class MainScene
{
    /// <summary>The shelves of the ExhibitCubes, "2M" first. "kv6" takes MakerCube(exhibit) as its first child.</summary>
    private IEnumerable<SceneNode> Exhibits() =>
        new[] { "2M", "3M", "4M", "5M", "6M", "7M", "3MT", "3MB", "3MH", "kv6" }.Select((name, i) =>
        {
            var shelf = name == "kv6" ? Shelf(name, 3, 1, name).With(new BoxCollider(new Vector3(280))) : StandIn(name, i % 6, i / 6);
            var cube = shelf.Add(new inscube());
            return name == "kv6" ? shelf.With(MakerCube(cube)) : shelf;
        });
    /// <summary>The two on-screen arrow pads (fills gui.ArrowButons), under a parent at y -281.</summary>
    private SceneNode ArrowPads() => new("ArrowPads", 0, -281);
}
