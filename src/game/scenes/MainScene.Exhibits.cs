namespace MagicCube.Game;

// The ExhibitCubes on their shelves.
internal sealed partial class MainScene
{
    private const string HowToTurn = "在魔方上滑过，这一层就跟着转；\n也可以单击选中一层或几层，再单击箭头。";
    private const string HowToLearn = "单击一个公式，魔方就摆出它的形状；\n再单击一次，看它一步步转完。";

    /// <summary>In the order of the gallery, row by row.</summary>
    private static readonly (string Name, int Order, BoxMold Mold, string Description)[] ExhibitList =
    [
        (PuzzleNames.First, 2, BoxMold.normal,
            "你的第一个数字魔方。操作提示：可在棱块、中心块上单击或划过，可复选多层，选中待旋转层，在出现的箭头上单击，就能旋转到指定方向。"
            + "也可在魔方上滑动一小段距离就能快速旋转指定层。下方的方向图标指示当前方向，同样也可以点击旋转。"),
        ("3M", 3, BoxMold.normal, "经典的三阶魔方，共十五关，每关多打乱一步。\n单击中心块，可以选中间的一层。\n" + HowToTurn),
        ("4M", 4, BoxMold.normal, "四阶魔方没有固定的中心块，\n六个面的颜色要靠自己记住。\n" + HowToTurn),
        ("5M", 5, BoxMold.normal, "五阶魔方：先拼中心，再对棱块，最后当三阶转。\n按住魔方时，左上角会出现放大镜。\n" + HowToTurn),
        ("6M", 6, BoxMold.normal, "六阶魔方有 152 个小块，没有固定的中心。\n按住 Ctrl 或改用右键滑动，可以转动整个魔方。\n" + HowToTurn),
        ("7M", 7, BoxMold.normal, "七阶魔方有 218 个小块，是这一排最大的挑战。\n进度会自动保存，随时可以回来接着玩。\n" + HowToTurn),
        (PuzzleNames.Teaching, 3, BoxMold.teaching,
            "教学魔方收录 124 个公式：底层角块 NEW、\n前两层 F2L、顶面 OLL 和顶层 PLL。\n" + HowToLearn),
        ("3MB", 3, BoxMold.bind,
            "捆绑魔方：紫色的角块和棱块连成一体，\n会把它们分开的那些层转不动。\n这个魔方不能滑动：\n先单击选中一层，再单击箭头旋转。"),
        ("3MH", 3, BoxMold.hollow, "空心魔方没有中心块，只能靠角块和棱块认面。\n单击洞口，可以选中间的一层。\n" + HowToTurn),
        (PuzzleNames.Maker, 3, BoxMold.normal,
            "在这里制作你自己的魔方，最高可到 50 阶。\n单击进入，选择阶数，看它一块块搭起来；\n然后随意打乱、复原，或拼出想要的图案。"),
    ];

    /// <summary>The stickers of the bind mould's bound piece.</summary>
    private static readonly Material BoundSticker = Materials.Sticker(Palette.FurtherFaces[0]);

    /// <summary>An exhibit cube whose trees are still to be built.</summary>
    public static inscube ExhibitCube(int order, BoxMold mold) => new()
    {
        Order = order,
        boxMold = mold,
        MatArray = Materials.Stickers,
        MatBind = mold == BoxMold.teaching ? Materials.Neutral : BoundSticker,
        matWhite = Materials.Highlight,
        matBlack = Materials.Body,
        Kv_arrow = () => CubeArrow(order),
    };

    private IEnumerable<SceneNode> Exhibits() => ExhibitList.Select((exhibit, place) =>
    {
        // Larger cubes are shrunk to the size of a 3x3.
        var (name, order, mold, description) = exhibit;
        var shelf = Shelf(name, place % Columns, place / Columns, description, scale: MathF.Min(3f / order, 1));
        shelf.Add(new BoxCollider(new Vector3(100 * order - 20)));
        var cube = shelf.Add(ExhibitCube(order, mold));
        cube.myBox.Name = name;
        if (name == PuzzleNames.Maker)
            return shelf.With(MakerCube(cube));

        new SlotBuilder(cube).Build();
        return shelf;
    });

    /// <summary>The line of guidance with the fingertip that shows the move, and the teaching cube's hint.</summary>
    private SceneNode Guidance()
    {
        gui.NoviceGuidanceList.Add(new Label("", Theme.ButtonSize) { Color = Rgba.Yellow });
        return new SceneNode("Guidance")
        {
            new SceneNode("Caption", NoviceGuidance.GalleryPlace) { gui.NoviceGuidanceList[0] }.Hidden(),
            Ui.When(
                () => gui.FormulaParent.Active && gui.UIL_FormulaStep.Text.Length == 0,
                Ui.Text(HowToLearn, color: Theme.QuietText).At(0, -182)),
            new SceneNode("Fingertip")
            {
                new Panel { Alpha = 0 },
                new NoviceGuidance(),
                new Sprite(32, 32, Rgba.White with { A = 0.3f }) { CornerRadius = 16 },
                new Sprite(32, 32, Theme.Night) { CornerRadius = 16, LineWidth = 5 },
                new Sprite(32, 32) { CornerRadius = 16, LineWidth = 3 },
            },
        };
    }

    /// <summary>A rim along the two edges of the magnifier's picture that lie on the screen.</summary>
    private SceneNode MagnifierFrame() => Ui.When(
        () => ac.IsAmplify,
        new SceneNode("Rim", -110.4f, 259.2f)
        {
            new Sprite(160, 160, Theme.Accent) { CornerRadius = 3, LineWidth = 3 },
        });

    /// <summary>The ring on the magnifier's line of sight, too near the lens for the main camera to see.</summary>
    private SceneNode RingCursor() => ac.CircularCursor = new SceneNode("CircularCursor", new Vector3(0, 0, 180))
    {
        new CircularCursorContorl { MaterRed = Decals.RedRing, MaterWhite = Decals.WhiteRing },
        new SceneNode("Ring") { new Renderer(Mesh.Quad, Decals.WhiteRing) }.Scaled(8),
    };

    /// <summary>A button of the formula bar, with a stripe in the colour of its family.</summary>
    private static SceneNode FormulaButton() => new("Formula")
    {
        new Button(90, 40, Theme.Button) { CornerRadius = Theme.CornerRadius },
        new BoxCollider(100, 56),
        Ui.Text("", Theme.ButtonSize).At(0, 1),
        new SceneNode("Stripe", 0, -13) { new Sprite(34, 2.5f, Palette.Faces[Face.Up]) { CornerRadius = 1.25f } },
    };
}
