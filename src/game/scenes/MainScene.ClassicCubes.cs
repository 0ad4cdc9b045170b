/*
 * Builds the six 3x3x3 cubes of the gallery's top row and hands ac the factories for their
 * markers. For each shelf, ClassicCube makes the controller, registers it with the gui and has
 * ClassicCubie and ClassicFacelet make the pieces below it; the puzzle's name alone selects the
 * variant. The shelves come from a deferred query, so they are built when the caller enumerates
 * the result, and a second enumeration would build and register the cubes again.
 */
namespace MagicCube.Game;

// The top row of the gallery: the six ClassicCubes, and the markers that they put up.
internal sealed partial class MainScene
{
    private const int ClassicRow = 2;
    private const float ClassicPitch = BoxBase.CubiePitch, ClassicBodySize = 100;

    /// <summary>The ids of the cubies: from left to right, from the bottom up, from the front to the back.</summary>
    private static readonly int[] CubieIds =
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 47, 54, 57, 24, 64, 34, 27, 44, 37, 12, 11, 10, 15, 14, 13, 18, 17, 16];

    private static readonly (string Name, string Description)[] ClassicShelves =
    [
        (PuzzleNames.Cross,
            "白十字练习：复原魔方的第一步。\n打乱后，把四个白色棱块送回底面并对齐中心。\n"
            + "单击棱块再点箭头，或在棱块上滑动即可旋转。\n卡住了，就点“前进一步”。"),
        (PuzzleNames.HomeColors,
            "层先法教学：只有归位的色块才有颜色。\n点“重新开始”打乱，再点“前进一步”\n"
            + "或“智能复原”，看魔方一层层亮起来。"),
        (PuzzleNames.Digits,
            "数字魔方：连中心的数字也要摆正才算复原。\n点“重新开始”打乱，观看快速解法的演示，\n"
            + "或者点“前进一步”，跟着层先法学。"),
        (PuzzleNames.Picture,
            "图片魔方：六面各有一幅画。\n可以换上自己的相片，或把图片切成九宫格；\n"
            + "打乱之后，看“智能复原”把它们拼回来。"),
        (PuzzleNames.NoCenters,
            "空心宝石魔方：没有中心块可以参照。\n点“重新开始”打乱，猜猜每一面该是什么颜色，\n"
            + "再用演示或“智能复原”揭晓答案。"),
        (PuzzleNames.Entry,
            "破解你手中的魔方：黄色中心朝上，蓝色朝前。\n先选颜色，再单击色块，照着实物填满六面；\n"
            + "然后点“智能破解”，跟着步骤转回去。"),
    ];

    private IEnumerable<SceneNode> ClassicCubes()
    {
        (ac.arrowPrefabs, ac.Prefabs_center, ac.Prefabs_AiStep) = (FaceArrows, PreviewMarker, StepButton);
        return ClassicShelves.Select((shelf, column) =>
            Shelf(shelf.Name, column, ClassicRow, shelf.Description)
                .With(new BoxCollider(new Vector3(3 * ClassicPitch + 8)) { Enabled = false })
                .With(new MagicCubeClick())
                .With(ClassicCube(shelf.Name)));
    }

    private SceneNode ClassicCube(string name)
    {
        // A name that no case lists, such as the loading scene's, gets plain stickers and leaves
        // the flags below false.
        Func<int, SceneNode> sticker = name switch
        {
            PuzzleNames.Picture => ClassicStickers.Picture,
            PuzzleNames.NoCenters => ClassicStickers.Gem,
            _ => ClassicStickers.Plain,
        };
        var controller = new BoxesControl
        {
            iscross = name == PuzzleNames.Cross,
            IsEditCube = name == PuzzleNames.Entry,
            IsCenTerNeedhoming = name is PuzzleNames.Digits or PuzzleNames.Picture,
            MaterialWhite = Materials.Highlight,
            MaterialBlack = Materials.Body,
            MaterialEdit = Materials.Neutral,
            Materials = [.. Materials.Stickers.Take(Face.Count)],
            Gems = Templates(Face.Count, sticker),
            DigitalLabel = name == PuzzleNames.Digits ? Templates(9, ClassicStickers.Numbered) : [],
            Textures = name == PuzzleNames.Picture ? SidePictures.All : [],
        };
        gui.AllBC.Add(controller);
        // The index in CubieIds gives the cell: x runs fastest, then y, then z, each from -1 to 1.
        // Index 5 gives (1, 0, -1), and index 13 gives the core (0, 0, 0), whose id is 64.
        return new SceneNode(name)
        {
            new _Variables(),
            controller,
            new BoxCheck(),
            CubieIds.Select((id, index) =>
                ClassicCubie(controller, id, new(index % 3 - 1, index / 3 % 3 - 1, index / 9 - 1))),
        };

        static Func<SceneNode>[] Templates(int count, Func<int, SceneNode> make) =>
            [.. Enumerable.Range(0, count).Select(index => (Func<SceneNode>)(() => make(index)))];
    }

    private static SceneNode ClassicCubie(BoxesControl cube, int id, Vector3 cell)
    {
        var cubie = new SceneNode($"Box{id}", cell * ClassicPitch) { new EveryBox { InitId = id } };
        // The core cell leaves this body out, so cubie 64 is an empty node that still carries its
        // EveryBox.
        var body = new SceneNode(EveryBox.BodyName) { new Renderer(Meshes.Cubie, Materials.Body) };
        if (cell != Vector3.Zero)
            cubie.Add(body.Scaled(ClassicBodySize));
        // A positive dot product means that the cell lies on that outer side of the cube. A corner
        // gets three facelets, an edge two, a centre one and the core none, 54 in all.
        cubie.Add(
            from face in Enumerable.Range(0, Face.Count)
            where Vector3.Dot(cell, Face.Normals[face]) > 0
            select ClassicFacelet(cube, face, cell));
        return cubie;
    }

    private static SceneNode ClassicFacelet(BoxesControl cube, int face, Vector3 cell)
    {
        // The cells of a face count from its bottom left.
        var orientation = PrintOrientation(face);
        // Undoing the orientation brings the cell into the face's own frame, where X and Y run
        // from -1 to 1. It is rounded because the cast below cuts off fractions, so 0.9999999
        // would become 0. The bottom left cell (-1, -1) lies 4 before the centre cell.
        var onFace = Vector3.Round(Quaternion.Conjugate(orientation).Rotate(cell));
        var id = Face.Id(face, Face.CenterCell + (int)(onFace.Y * 3 + onFace.X));

        var facelet = new SceneNode($"Facelet{id}", Face.Normals[face] * ClassicPitch / 2)
        {
            new TextureControl { InitId = id },
            new BoxCollider(100, 100),
        };
        if (id % 2 == 1)
            facelet.Add(new TextureOnClick());
        // The centre cells get no CubeEdit, which leaves 48 facelets of the entry cube to paint.
        if (cube.IsEditCube && Face.CellOf(id) != Face.CenterCell)
            facelet.Add(new CubeEdit());
        return facelet.Turned(orientation);
    }

    /// <summary>The way up of a face's print: the down face, like the top one, has its top at the back.</summary>
    private static Quaternion PrintOrientation(int face) =>
        face == Face.Down ? Rotations.Looking(Vector3.UnitY, Vector3.UnitZ) : Face.Orientation(face);

    /// <summary>The half turn lies on the touched facelet, and a quarter turn on the corner at either side.</summary>
    private static SceneNode FaceArrows()
    {
        return new("Arrow") { new SceneNode("Arrows") { Quarter(90), Quarter(-90), Half() } };

        static SceneNode Quarter(int angle)
        {
            // An angle of 90 gives x = -68 and one of -90 gives 68; collider and picture share
            // this offset so that they coincide.
            var reach = new Vector3(-Math.Sign(angle) * 68, 0, 0);
            return new($"Turn {angle}")
            {
                new ArrowOnClick { Angle = angle },
                new BoxCollider(100, 100, 2) { Center = reach },
                Decals.Arrow().At(reach.X, 0).Turned(new Vector3(0, 0, 90 + angle)),
            };
        }

        // This collider overlaps those of the quarter turns between 18 and 35 units from the
        // middle. Being 4 deep against their 2, it reaches further forward, so a ray from the
        // front meets it first.
        static SceneNode Half() => new("Turn 180")
        {
            new ArrowOnClick { Angle = 180 },
            new BoxCollider(70, 70, 4),
            Decals.HalfTurn(),
        };
    }

    private static SceneNode PreviewMarker() => new SceneNode("Preview")
    {
        new centerCubeClickControl(),
        new SceneNode("Marker")
        {
            new CenterCubeClick(),
            new BoxCollider(100, 100, 2),
            new SceneNode("Rim") { new Renderer(Meshes.Ball, Materials.Body) }.Scaled(new Vector3(44, 44, 4)),
            new SceneNode("Dot") { new Renderer(Meshes.Ball, Materials.Highlight) }.Scaled(new Vector3(32, 32, 14)),
        },
    }.At(0, 0, -3);
}
