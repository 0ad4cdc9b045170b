// Placeholders, to be replaced by their owner: maker.
#pragma warning disable
namespace MagicCube.Game;

public sealed partial class ZolvaksCubeManufacturing : Component
{
    public bool HasBlocks => false;
    public bool isNetPlay { get; set; }
    public float smooth { get; set; }
    public void OpenCloseOrder(Label sign) { }
    public void StartCreate(Label row) { }
    protected override void OnCreate() => BoxBase.RCM = this;
}
public sealed partial class ClickControl
{
    private void MakerReplaySwitched() { }
    private void UndoMakerMove() { }
}
internal sealed partial class MainScene
{
    /// <summary>The first child of the exhibit "kv6".</summary>
    private SceneNode MakerCube(inscube exhibit) => new("Maker") { new ZolvaksCubeManufacturing() };
}
