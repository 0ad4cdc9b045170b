namespace MagicCube.TileGame;

/// <summary>What all tile scenes share: the canvas, the tray that the tiles lie in, and the tiles' look.</summary>
internal static class Table
{
    /// <summary>The middle of the board in the table's space, whose origin is the bottom left cell.</summary>
    public const float Middle = (Cell.Side - 1) * Cell.Pitch / 2;

    private const float TraySize = Cell.Side * Cell.Pitch + 20;
    private const string Instructions = "点击选中相连的同色方块，再点一次消除";

    private static readonly Vector2 MiddleOnCanvas = new(0, -140);

    /// <summary>Puts an empty table on a scene's canvas.</summary>
    public static SceneNode Lay(Scene scene)
    {
        scene.CanvasSize = new Vector2(640, 1280);
        return scene.Canvas.Add(new SceneNode("Table", MiddleOnCanvas.X - Middle, MiddleOnCanvas.Y - Middle)
        {
            new SceneNode("Tray", Middle, Middle)
            {
                new Sprite(TraySize, TraySize, Theme.Well with { A = 0.72f }) { CornerRadius = 22 },
                new Sprite(TraySize, TraySize, Theme.Glass) { CornerRadius = 22, LineWidth = 2 },
            },
            Ui.Text("", 24).With(new ShowText { showString = Instructions, myColor = Theme.QuietText })
                .At(Middle, -100),
        });
    }

    /// <summary>A tile that can be tapped, with its sprite as its first child.</summary>
    public static SceneNode Tile(Component behaviour) => new("Tile")
    {
        behaviour,
        new BoxCollider(Cell.Pitch, Cell.Pitch),
        new SceneNode("Face") { new TileFace() },
    };
}
