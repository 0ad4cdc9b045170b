/*
 * Builds the buttons that a polyhedron adds to the play screen and the window in which its layers
 * are switched. Both use the one layerWindow: the button calls its SetwindowOpen, and the window's
 * node carries it as a component. The switches for the layers are not made here; ac gets
 * LayerCheck as their factory, and gui.uiGrid is the grid in the window.
 */
namespace MagicCube.Game;

// The controls that grey out layers of a polyhedron.
internal sealed partial class MainScene
{
    private readonly DelegateControl layerWindow = new();

    private SceneNode PolyhedronButtons()
    {
        var edgesOnly = IdButton(ButtonId.DisableLayers, "只看棱块", ColumnWidth).At(ColumnPitch, BottomRow);
        // Two gates apply: this node starts hidden and has to be shown through gui.EnableIcon, and
        // the condition around it also needs a current polyhedron.
        gui.EnableIcon = new SceneNode("EnableIcon")
        {
            Ui.Button("分层显示", ColumnWidth, layerWindow.SetwindowOpen).At(-ColumnPitch, BottomRow),
            Ui.When(() => IsInView(PuzzleNames.Tetrahedron), edgesOnly),
        }.Hidden();
        return Ui.When(() => ac.NowHedra is not null, gui.EnableIcon);
    }

    /// <summary>It keeps below the puzzle and dims it only a little, since the switches act on it at once.</summary>
    private SceneNode LayerWindow()
    {
        var panels = Ui.Toggle("Panels", "显示界面").At(-118, -44);
        // Set before the handler is attached, so the starting value does not reach
        // CameraChangeLayer.
        panels.Get<Toggle>().Value = true;
        panels.Get<Toggle>().Changed += DelegateControl.CameraChangeLayer;
        ac.Kv_layerCheck = LayerCheck;
        gui.uiGrid = new Grid(92, 0);

        var shade = Ui.Shade(Close);
        shade.Get<Sprite>().Alpha = 0.25f;
        return gui.SetEnableWindow = new SceneNode("LayerWindow", 0, -238)
        {
            layerWindow,
            shade,
            Ui.Card(Theme.CardWidth, 144).With(new BoxCollider(Theme.CardWidth, 144)),
            Ui.Text("分层显示", Theme.HeadingSize).At(0, 49),
            Ui.CloseButton(Close).At(127, 49),
            Ui.When(() => IsInView(PuzzleNames.Tetrahedron), Hint("关掉的层显示为灰色：0 棱块，1 中心块，2 角块。")),
            Ui.When(() => IsInView(PuzzleNames.Dodecahedron), Hint("五魔方每根轴只有一层，关掉它就是盲拧。")),
            new SceneNode("Layers", -118, -10) { gui.uiGrid },
            panels,
        }.Hidden();

        // Serves both the shade and the cross, and turns the panels switch back on before the
        // window goes.
        void Close()
        {
            panels.Get<Toggle>().Value = true;
            DelegateControl.SetwindowClose();
        }

        static SceneNode Hint(string text) => Ui.Text(text, 11, color: Theme.QuietText).At(0, 22);
    }

    private static SceneNode LayerCheck()
    {
        var check = Ui.Toggle("Layer", "", captionWidth: 34);
        check.Get<Toggle>().Value = true;
        return check.With(Ui.Text("层").At(38, 0));
    }
}
