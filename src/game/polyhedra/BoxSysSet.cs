namespace MagicCube.Game;

/// <summary>
/// Makes a playable polyhedron of the model that is its node's first child, a step a frame. The model becomes the
/// invisible matrix, which holds the slots, and a copy of it the visible box.
/// </summary>
public sealed partial class BoxSysSet : Component
{
    public const int TetraSides = 4;
    public const int DodecaSides = 12;

    private const string BodyName = "cube";

    /// <summary>The bodies of the matrix.</summary>
    private readonly List<HedraCubeBase> hcbList = [];

    /// <summary>The slots.</summary>
    private readonly List<BlockControl> bcList = [];

    private SceneNode myMatrix = null!, myBox = null!;

    public int SideCount { get; init; } = TetraSides;

    public int AxisCount { get; init; } = 4;

    public int LayerCount { get; init; } = 3;

    /// <summary>The steps in a full turn.</summary>
    public int splitAngleCount { get; init; } = 3;

    /// <summary>The tip of each axis of a tetrahedron.</summary>
    public SceneNode[] topTran { get; init; } = [];

    /// <summary>The foot of each axis of a tetrahedron.</summary>
    public SceneNode[] downTran { get; init; } = [];

    /// <summary>The node that is aimed along the axis of a turn.</summary>
    public required SceneNode center1 { get; init; }

    /// <summary>Its first child, which carries the turning pieces.</summary>
    public required SceneNode parent { get; init; }

    /// <summary>The middle of a dodecahedron.</summary>
    public SceneNode? locate { get; init; }

    private HedraControl MyHc => Node.Get<HedraControl>();

    /// <summary>The colour that a sticker's material stands for.</summary>
    public static int getColorId(Renderer renderer) =>
        Materials.Stickers.Index().First(sticker => sticker.Item == renderer.Material).Index;

    /// <summary>Moves a model's groups to its origin while their parts stay, so that a zero pose is home.</summary>
    public static void ZeroGroups(SceneNode model)
    {
        foreach (var group in model)
        {
            foreach (var part in group)
            {
                part.LocalPosition = Vector3.Transform(part.LocalPosition, group.LocalMatrix);
                part.LocalRotation = group.LocalRotation * part.LocalRotation;
                part.LocalScale *= group.LocalScale;
            }

            HedraControl.SendHome(group);
        }
    }

    /// <summary>The stickers of a model in the order of its slots.</summary>
    public static IEnumerable<SceneNode> StickersOf(SceneNode model) => model.SelectMany(group => group.Skip(1));

    protected override void OnStart() => Run(Build());

    private static SceneNode VisibleCopy(SceneNode node)
    {
        var copy = new SceneNode(node.Name, node.LocalPosition) { node.Select(VisibleCopy) };
        if (node.Find<Renderer>() is { } renderer)
            copy.Add(new Renderer(renderer.Mesh, renderer.Material));
        return copy.Turned(node.LocalRotation).Scaled(node.LocalScale);
    }

    private IEnumerable<Wait> Build()
    {
        yield return Wait.Frame;
        BuildMatrix();
        yield return Wait.Frame;
        LinkBox();
        yield return Wait.Frame;
        if (SideCount == TetraSides)
            SetTetraLayers();
        else if (SideCount == DodecaSides)
            SetDodecaLayers();
        myBox.Name = $"{SideCount}H";
        MyHc.LoadStoredGame();
    }

    private void BuildMatrix()
    {
        myMatrix = Node.Children[0].Named("Matrix");
        ZeroGroups(myMatrix);
        foreach (var group in myMatrix)
        {
            var body = group.Children[0].Named(BodyName);
            body.Get<Renderer>().Material = Materials.Body;
            hcbList.Add(body.Add(new HedraCubeBase()));
        }

        foreach (var sticker in StickersOf(myMatrix))
        {
            var color = getColorId(sticker.Named("piece").Get<Renderer>());
            var slot = new BlockControl { sideId = color, axisId = color, ColorId = color, InitColorId = color };
            bcList.Add(sticker.Add(slot));
        }

        myBox = Node.Add(VisibleCopy(myMatrix).At(0, 0));
        myMatrix.AllBelow<Renderer>().ForEach(renderer => renderer.Enabled = false);
    }

    private void LinkBox()
    {
        var puzzle = MyHc;
        foreach (var (body, group) in hcbList.Zip(myBox))
            body.MyRender = group.Children[0].With(new thisiscube());
        foreach (var (slot, sticker) in bcList.Zip(StickersOf(myBox)))
            (slot.MyRerder, slot.MyHc) = (sticker.With(new ThisIsBoxBlock { colorId = slot.ColorId }), puzzle);

        (puzzle.MyMatrix, puzzle.MyBox) = (myMatrix, myBox);
        (puzzle.InitCubeArray, puzzle.InitBlockArray) = (hcbList, bcList);
        (puzzle.SideCount, puzzle.AxisCount, puzzle.LayerCount) = (SideCount, AxisCount, LayerCount);
        (puzzle.splitAngleCount, puzzle.CenterAxis, puzzle.RotateParent) = (splitAngleCount, center1, parent);
    }
}
