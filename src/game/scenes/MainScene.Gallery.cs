namespace MagicCube.Game;

// Where the puzzles stand, and the cameras that look at them.
internal sealed partial class MainScene
{
    private const int Columns = 6, Rows = 3;

    /// <summary>World units per puzzle unit. The pan and the swipe threshold are tuned to it.</summary>
    private const float GalleryScale = 0.005f;

    private const float CameraDistance = 2560;

    /// <summary>How far the gallery can be pulled past its last cell.</summary>
    private const int PanSlack = 240;

    /// <summary>Puts the middle of the inset viewport, which overhangs the screen, into the part that shows.</summary>
    private static readonly Vector2 InsetShift = new(-0.03f, -0.26f);

    /// <summary>
    /// The root of a puzzle in a cell of the gallery, resting at its view angles. The puzzle goes on it or below it,
    /// about 306 units across, and needs a collider in its middle for the gallery to find it by.
    /// </summary>
    /// <param name="scale">The scale of the root, for a puzzle that is built larger.</param>
    private static SceneNode Shelf(string name, int column, int row, string description, float scale = 1)
    {
        var shelf = new SceneNode(name, column * DragRotate.CellWidth, row * DragRotate.CellHeight)
        {
            new SceneBoundsControl
            {
                ex = description,
                Left = -PanSlack,
                Right = (Columns - 1) * DragRotate.CellWidth + PanSlack,
                Down = -PanSlack,
                Up = (Rows - 1) * DragRotate.CellHeight + PanSlack,
            },
            new RotationControl(),
        };
        shelf.BoundingRadius = 360 / scale;
        return shelf.Scaled(scale);
    }

    /// <param name="shelves">The puzzles; the cameras start in front of the first.</param>
    private SceneNode Gallery(List<SceneNode> shelves)
    {
        ac.NowMegecCube = shelves[0].Get<SceneBoundsControl>();
        return new SceneNode("Gallery")
        {
            CameraRig(shelves[0].LocalPosition),
            shelves.Select(shelf => Decals.Shadow().At(shelf.LocalPosition.X, shelf.LocalPosition.Y - 272, 300)),
            shelves,
        }.Scaled(GalleryScale);
    }

    private SceneNode CameraRig(Vector3 start)
    {
        ac.IvCamera = new Camera { Order = 1, FieldOfView = 23.5f, Shift = InsetShift };
        ac.MinCamera = new Camera { Order = 2, Near = 0.8f, Shift = InsetShift, Background = Theme.Night };
        return ac.MyCenter = new SceneNode("Center", start)
        {
            new SceneNode("MainCamera") { ac.MainCamera, new BreathingEffect() }.At(0, 0, -CameraDistance),
            new SceneNode("InsetCamera") { ac.IvCamera, new CameraControl { isReversal = true } }
                .At(0, 0, CameraDistance).Turned(new Vector3(0, 180, 0)).Inactive(),
            new SceneNode("Magnifier") { ac.MinCamera, new CameraControl(), RingCursor() }
                .At(0, 0, -CameraDistance).Inactive(),
        };
    }

    /// <summary>The name and the description of the puzzle in view, and the gallery's own buttons.</summary>
    private SceneNode GalleryCaptions()
    {
        gui.UL_CublName = new Label("", Theme.TitleSize);
        gui.UL_demoText = new Label("", 14) { Size = new(0, 108) };
        return Ui.When(
            () => ac.IsBrowsing && gui.UL_demoText.Alpha > 0 && !ac.isLoad,
            MapButtons(),
            new SceneNode("CubeName", 0, 172) { gui.UL_CublName },
            Ui.Card(304, 112, Theme.Glass).At(0, -214)
                .With(new SceneNode("Description") { gui.UL_demoText }.Scaled(0.9f)),
            Ui.When(() => ClickControl.CanResetExhibit, IdButton(ButtonId.ResetExhibit, "重置", 76).At(-114, -296)),
            IdButton(ButtonId.OpenHelp, "帮助", 76).At(114, -296));
    }
}
