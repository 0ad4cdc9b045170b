namespace MagicCube.Game;

// The loading scene: one ClassicCube that scrambles and solves itself above a progress bar.
internal sealed partial class MainScene
{
    /// <summary>A name of its own, so that its saves leave the player's cubes alone.</summary>
    private const string LoadingCube = "Loading";

    public static void BuildLoading(Scene scene) => new MainScene(isLoad: true).FillLoading(scene);

    private void FillLoading(Scene scene)
    {
        BoxBase.Reset();
        var cube = ClassicCube(LoadingCube);
        (BoxBase.Bc, BoxBase.Vb) = (cube.Get<BoxesControl>(), cube.Get<_Variables>());
        scene.World.Add(new SceneNode("Controller") { ac, new DragRotate { Enabled = false } });
        scene.World.Add(Gallery([Shelf(LoadingCube, 0, 0, "").With(cube)]));

        // The cube writes to the play screen's widgets, so they are built, but they stay out of the scene.
        _ = (GalleryCaptions(), TopBar(), Messages(), StepBar(), Pickers(), SlidingPanels());
        scene.Canvas.Add(new SceneNode("Loading")
        {
            gui,
            Ui.Text("MagicCube", Theme.TitleSize).At(0, 200),
            new SceneNode("Bar", 0, -200) { (ac.loadBar = new ProgressBar(240, 8)) },
            Ui.Text("正在载入…", color: Theme.QuietText).At(0, -226),
        });
        scene.Canvas.Add(StartScreen());
    }
}
