/*
 * Lays out the small test components side by side: a runner on a rail, a pointer that targets it,
 * a quad with several materials, and a miniature screen with a slider. The runner and the button
 * node are made before the rest because the pointer's moveRotate takes both. The button then goes
 * onto the canvas beside the dial, while the other pieces stand on the stage.
 */
namespace MagicCube.Game;

// The bench of the small test components.
internal static partial class WorkshopScene
{
    private static void TestPieces(SceneNode stage, SceneNode controls)
    {
        var runner = Brick("Cube", Face.Front, Vector3.One).With(new NewBehaviourScript());
        var flatColors = Palette.Faces.Take(4).Select(color => new Material(color) { IsUnlit = true });
        var button = new SceneNode("Test", 102, -216);
        // The rail is Reach long to each side, plus half the runner's width of 1 at both ends. Its
        // top lies at -0.55 + 0.05 = -0.5, just where the runner's underside is.
        stage.Add(
        [
            Eye(6).With(new CamControl { radius = 13, angle = 205, minHeight = 2, maxHeight = 14 }),
            new SceneNode("Rail") { new Renderer(Mesh.Box, Materials.Neutral) }
                .At(0, -0.55f).Scaled(new Vector3(2 * NewBehaviourScript.Reach + 1, 0.1f, 0.4f)),
            runner,
            new SceneNode("Pointer", new Vector3(-1, 0, -2.4f))
            {
                Brick("Body", Face.Up, new Vector3(0.9f)),
                Brick("Nose", Face.Right, new Vector3(0.3f, 0.3f, 0.9f)).At(0, 0, 0.9f),
                new Tween(0.5f, (node, angles) => node.LocalEuler = angles),
                new moveRotate { target = runner, ButtonHolder = button },
            },
            new SceneNode("SubMeshes", new Vector3(0, -0.5f, 1))
            {
                new Renderer(Mesh.Quad, Materials.Neutral),
                new TestSubMesh { materials = [.. flatColors] },
            }.Scaled(3),
        ]);

        controls.Add([button, MiniMapDial()]);
    }

    /// <summary>A screen in miniature, and a slider that fills it.</summary>
    private static SceneNode MiniMapDial()
    {
        const float cornerRadius = 200;
        var dial = new Sprite(0, 0, Theme.Accent) { CornerRadius = cornerRadius };
        var slider = Ui.Slider("Fill", 110).At(-46, -224);
        var fill = slider.Get<Slider>();
        // Subscribed before the first value is set, so that a change raised by that assignment
        // reaches the dial too. The sign is turned: 0.7 on the slider becomes a RadialFill of
        // -0.7.
        fill.Changed += () => dial.RadialFill = -fill.Value;
        fill.Value = 0.7f;
        // The miniature is laid out in full screen units and shrunk as a whole, so the corner
        // radius of 200 comes out as 5.4.
        return new SceneNode("Dial")
        {
            new SceneNode("MiniMap", -135, -205)
            {
                new Sprite(Screen.Width, Screen.Height, Theme.Track) { CornerRadius = cornerRadius },
                dial,
                new MiniMap { backgroundSprite = dial },
            }.Scaled(0.027f),
            Ui.Text("小地图的填充", Theme.SmallSize, color: Theme.QuietText).At(-46, -204),
            slider,
        };
    }

    private static SceneNode Brick(string name, int color, Vector3 size) =>
        new SceneNode(name) { new Renderer(Mesh.Box, Materials.Stickers[color]) }.Scaled(size);
}
