namespace MagicCube.Game;

/// <summary>
/// Builds the main scene: the gallery of puzzles with its cameras, and the interface over it. Each topic is built in a
/// file of its own, which also enters what it builds into the two registries.
/// </summary>
internal sealed partial class MainScene
{
    private readonly AllGuiTran gui = new();
    private readonly AnimationControl ac;

    private MainScene(bool isLoad) =>
        ac = new AnimationControl { isLoad = isLoad, IconPerject = MapIcon, Prefabs_topCenter_Sphere = Bead };

    private bool IsInPlay => !ac.IsBrowsing;

    public static void Build(Scene scene) => new MainScene(isLoad: false).Fill(scene);

    private void Fill(Scene scene)
    {
        BoxBase.Reset();
        scene.World.Add(new SceneNode("Controller")
        {
            new TouchControl(),
            ac,
            new InputController(),
            new DragRotate(),
            ac.MyAdvert,
        });
        scene.World.Add(Gallery([.. Exhibits(), .. Polyhedra(), .. ClassicCubes()]));
        scene.World.Add(GalleryMap());

        // From the back to the front. The pickers' shades must leave the buttons that close them free.
        scene.Canvas.Add(new SceneNode("Interface")
        {
            gui.All2d,
            gui,
            GalleryCaptions(),
            TopBar(),
            Messages(),
            ArrowPads(),
            StepBar(),
            Pickers(),
            SlidingPanels(),
            OnlineWindows(),
            LayerWindow(),
            HelpWindow(),
        });
        scene.Canvas.Add(Advert());
        scene.Canvas.Add(StartScreen());
    }

    private SceneNode StartScreen() => new("StartScreen")
    {
        gui.US_StartScreen,
        new Sprite(320, 640) { Picture = Theme.Backdrop },
        new BoxCollider(320, 640),
        Emblem.Titled().At(0, 40),
    };

    private static SceneNode Bead() =>
        new("Sphere") { new SceneNode("Bead") { new Renderer(Meshes.Ball, Materials.Highlight) }.Scaled(16) };

    /// <summary>A button that runs the command that its caption names.</summary>
    private static SceneNode Command(string caption, float width, Rgba? color = null) =>
        Ui.Button(caption, width, color: color).With(new CubeGui());

    /// <summary>A button with one fixed action.</summary>
    private static SceneNode IdButton(
        ButtonId id, string caption, float width, Rgba? color = null, float height = Theme.ButtonHeight) =>
        Ui.Button(caption, width, color: color, height: height).With(new ClickControl(id));
}
