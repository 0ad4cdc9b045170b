namespace MagicCube.Game;

// The cube that the player makes, and the glass one that stands in its place until then.
internal sealed partial class MainScene
{
    private const int GlassOrder = 3;

    /// <summary>The first child of the exhibit "kv6".</summary>
    private SceneNode MakerCube(inscube exhibit) => new("Maker")
    {
        new ZolvaksCubeManufacturing
        {
            Kv6Box = exhibit,
            PrefabsBox = BlockTemplates.Bevelled(),
            PlainBox = BlockTemplates.Plain(),
        },
        GlassCube(),
    };

    /// <summary>Once the exhibit is open, a tap on it does what the order panel's button does.</summary>
    private SceneNode GlassCube()
    {
        var stickers = new StickerGrid(new BuildGrid(GlassOrder));
        var view = new MakerCubeView(stickers, BlockTemplates.Glass());
        view.Show();
        return new SceneNode("Glass")
        {
            new BoxCollider(new Vector3(stickers.Grid.Width)) { Enabled = false },
            new TapAction(() => gui.SelectOrder.Get<Button>().Tapped!()),
            view.Nodes,
        }.Scaled(ZolvaksCubeManufacturing.Size / stickers.Grid.Width);
    }
}
