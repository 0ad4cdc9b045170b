// Placeholders, to be replaced by their owner: online.
#pragma warning disable
namespace MagicCube.Game;

public sealed partial class AnimationControl
{
    /// <summary>At the start of the scene.</summary>
    private void ConnectBackend() { }
}
public sealed class Screenshot : Component { public void CaptureScreenshot(bool isKv6) { } }
public sealed partial class AllGuiTran
{
    public SceneNode UPDataWindow { get; internal set; } = new("Upload") { new Screenshot() };
    public SceneNode rankIconTran { get; internal set; } = new("RankIcon");
}
public sealed partial class CubeGui
{
    private void Download() { }
}
public sealed partial class ClickControl
{
    /// <summary>Every id that ClickControl.OnClick does not know.</summary>
    private void RunOnlineAction() { }
}
internal sealed partial class MainScene
{
    private SceneNode OnlineWindows() => new("OnlineWindows");
    /// <summary>rankIconTran at (ColumnPitch, UpperRow), and the polyhedra's score upload at (-ColumnPitch, UpperRow).</summary>
    private SceneNode ScoreButtons() => new("ScoreButtons");
    /// <summary>The ClassicCube's help request and help list at (0, UpperRow) and (ColumnPitch, UpperRow); not on "E".</summary>
    private SceneNode HelpBoardButtons() => new("HelpBoardButtons");
}
