/*
 * Builds what the player uses to put photos on the picture cube and to choose how they are laid
 * out. PictureControls returns a group that shows only while that cube is in view, and within it
 * the side buttons show only in the Init state. It also registers PhotoPopup as a factory in ac,
 * so the popup is built when that delegate is called and not with the scene. Side buttons and mode
 * frames are shared with other controls by reference, so each must be created only once.
 */
namespace MagicCube.Game;

// The controls of the picture cube: its three modes, its six sides, and the popup that asks for a photo.
internal sealed partial class MainScene
{
    private const float ModeRow = -208, ModeHeight = 30, SideRow = -168, SideSize = 34, SidePitch = 41;

    /// <summary>
    /// Matched by index with the values of PictureCubeMode in ascending order. A mode without a
    /// caption here would make ModeIcons index past the end.
    /// </summary>
    private static readonly string[] ModeCaptions = ["整幅图", "九宫格", "无中心"];

    private SceneNode PictureControls()
    {
        ac.Prefabs_openPhone = PhotoPopup;
        var sides = new SceneNode("Sides", 0, SideRow)
        {
            Advice("换相片").At(-128, 0),
            Enumerable.Range(0, Face.Count).Select(SideButton),
        };
        return Ui.When(
            () => IsInView(PuzzleNames.Picture),
            new SceneNode(nameof(LoadPhone)) { new LoadPhone() },
            ModeIcons().At(0, ModeRow),
            Ui.When(() => BoxBase.Bc.gameState == BoxesControl.GameState.Init, sides));
    }

    /// <summary>A tap also turns the side towards the player, who can then see the photo arrive.</summary>
    private SceneNode SideButton(int face)
    {
        var side = new MapsClick { SideId = face };
        // Registers the button in face order as a side effect. The Select that calls this is lazy,
        // so enumerating it twice would register a second set.
        gui.AllMC.Add(side);
        // Counts back from the right end: face 5 is at x = 136 and face 0 at 136 - 5 * 41 = -69,
        // clear of the advice at -128.
        return Ui.Pad($"Side {face}", SideSize, SideSize, Rgba.White).With(LocatorOf(face)).With(side)
            .At(136 - (Face.Count - 1 - face) * SidePitch, 0);
    }

    private static SceneNode ModeIcons()
    {
        // ConvertAll builds the frames at once, so IconListControl and the buttons hold the same
        // objects. A lazy Select would give each of them different ones.
        var frames = Array.ConvertAll(ModeCaptions, _ => SelectionFrame(ColumnWidth - 5, ModeHeight - 5));
        return new SceneNode("Modes")
        {
            new IconListControl { Bounds = frames },
            Enum.GetValues<PictureCubeMode>().Select((mode, index) =>
                Ui.Pad(mode.ToString(), ColumnWidth, ModeHeight, Theme.Row)
                    .With(new IconListClick(mode))
                    .With(ModeIcon(mode).At(-27, 0))
                    .With(Ui.Text(ModeCaptions[index]).At(12, 0))
                    .With(frames[index])
                    .At((index - 1) * ColumnPitch, 0)),
        };
    }

    /// <summary>The front side in small, as the mode shows it.</summary>
    private static SceneNode ModeIcon(PictureCubeMode mode) => new("Icon")
    {
        from cell in Enumerable.Range(0, 9)
        where mode != PictureCubeMode.Hollow || cell != Face.CenterCell
        let ninth = new Rect(cell % 3 / 3f, cell / 3 / 3f, 1 / 3f, 1 / 3f)
        select new SceneNode("Cell", (cell % 3 - 1) * 7, (1 - cell / 3) * 7)
        {
            new Sprite(6.3f, 6.3f)
            {
                // Cell 5 is column 2, row 1: it stands at (7, 0), and Cut gives it the ninth that
                // starts at (2/3, 1/3). In the other modes each cell repeats the whole picture.
                Picture = SidePictures.All[Face.Front],
                Region = mode == PictureCubeMode.Cut ? ninth : Rect.Unit,
            },
        },
    };

    private static SceneNode PhotoPopup()
    {
        // The upper buttons span -134 to -4 and 4 to 134, so a cancel button of 2 * 130 + 8 = 268
        // lines up with their outer edges.
        const float height = 150, middle = -236, width = 130;
        return Ui.Shade().Named("PhotoPopup")
            .With(new HelpClick())
            .With(Ui.Card(Theme.CardWidth, height).With(new BoxCollider(Theme.CardWidth, height)).At(0, middle))
            .With(Ui.Text("给这一面换上相片", Theme.HeadingSize).At(0, middle + 48))
            .With(Choice(LoadPhoneTextrue.FromGallery, width, Theme.Accent).At(-69, middle + 2))
            .With(Choice(LoadPhoneTextrue.FromCamera, width, Theme.Accent).At(69, middle + 2))
            .With(Choice("取消", 2 * width + 8, Theme.Button).At(0, middle - 43));

        static SceneNode Choice(string caption, float width, Rgba color) =>
            Ui.Button(caption, width, color: color).With(new LoadPhoneTextrue());
    }
}
