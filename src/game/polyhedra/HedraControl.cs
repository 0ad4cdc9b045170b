namespace MagicCube.Game;

/// <summary>
/// A tetrahedral or dodecahedral puzzle. Its pieces never change place: a turn swings the visible ones round, hands
/// their colours to the slots they have come to lie on, and sends them home again.
/// </summary>
public sealed partial class HedraControl : Component, IHandTurnedPuzzle
{
    /// <summary>By axis and layer, the matrix bodies of the pieces that turn together.</summary>
    private readonly Dictionary<(int Axis, int Layer), SceneNode[]> layerTables = [];

    /// <summary>The invisible copy of the puzzle, which holds the slots.</summary>
    public SceneNode MyMatrix { get; set; } = null!;

    /// <summary>The visible copy of the puzzle. Its name begins the puzzle's preference keys.</summary>
    public SceneNode MyBox { get; set; } = null!;

    public int SideCount { get; set; } = BoxSysSet.TetraSides;

    public int AxisCount { get; set; } = 4;

    public int LayerCount { get; set; } = 3;

    /// <summary>The steps in a full turn.</summary>
    public int splitAngleCount { get; set; } = 3;

    /// <summary>The bodies of the matrix, by piece.</summary>
    public IReadOnlyList<HedraCubeBase> InitCubeArray { get; set; } = [];

    /// <summary>The slots, in the order of a state text.</summary>
    public IReadOnlyList<BlockControl> InitBlockArray { get; set; } = [];

    /// <summary>The node whose forward direction is the axis of the turn.</summary>
    public SceneNode CenterAxis { get; set; } = null!;

    /// <summary>The child of <see cref="CenterAxis"/> that carries the turning pieces round its z axis.</summary>
    public SceneNode RotateParent { get; set; } = null!;

    /// <summary>The outer end of each axis: a tip, or the sticker of a centre.</summary>
    public IReadOnlyList<SceneNode> PosTop { get; set; } = [];

    /// <summary>The other end of each axis: the middle of the base, or of the puzzle.</summary>
    public IReadOnlyList<SceneNode> PosDown { get; set; } = [];

    /// <summary>The degrees of one step of a turn.</summary>
    private int StepAngle => splitAngleCount == 0 ? 0 : 360 / splitAngleCount;

    private static AllGuiTran Gui => BoxBase.allGT;

    /// <summary>Puts a piece's group back where it rests in its model.</summary>
    public static void SendHome(SceneNode group) => group.At(0, 0).Turned(Quaternion.Identity).Scaled(1);

    /// <summary>The matrix bodies of a layer; none if the puzzle has no such layer.</summary>
    public IReadOnlyList<SceneNode> getRotateTran(int axis, int layer) =>
        layerTables.GetValueOrDefault((axis, layer), []);

    public void SetLayer(int axis, int layer, IEnumerable<SceneNode> bodies) =>
        layerTables[(axis, layer)] = [.. bodies];

    /// <summary>Takes the highlight off every piece.</summary>
    public void RestRenderer() => Paint(InitCubeArray.Select(body => body.Node), Materials.Body);

    protected override void OnCreate() => (MyMatrix, MyBox) = (Node.Children[0], Node.Children[1]);

    protected override void OnStart()
    {
        if (Name is not (PuzzleNames.Tetrahedron or PuzzleNames.Dodecahedron))
            PrepareHandMade();
    }

    protected override void OnFrame()
    {
        if (isRotate)
            AdvanceTurn();
        if (NowArrow is not null)
            inscube.arrowControl(NowArrow, ArrowButtons);
    }

    /// <summary>The visible group of the piece that a matrix body stands for.</summary>
    private static SceneNode GroupOf(SceneNode body) => body.Get<HedraCubeBase>().MyRender.Parent!;

    private static void Paint(IEnumerable<SceneNode> bodies, Material material)
    {
        foreach (var body in bodies)
            body.Get<HedraCubeBase>().MyRender.Get<Renderer>().Material = material;
    }

    /// <summary>Completes a puzzle that no builder makes, whose matrix, box and slots the scene has set up.</summary>
    private void PrepareHandMade()
    {
        BoxSysSet.ZeroGroups(MyBox);
        BoxSysSet.ZeroGroups(MyMatrix);
        foreach (var slot in InitBlockArray)
        {
            (slot.ColorId, slot.InitColorId, slot.MyHc) = (slot.sideId, slot.sideId, this);
            slot.MyRerder.Add(new ThisIsBoxBlock { colorId = slot.sideId }).Paint();
        }
    }
}
