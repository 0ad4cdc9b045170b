namespace MagicCube.Game;

/// <summary>The kinds of cubie. The core, which has no facelet, counts as an edge but is in no list.</summary>
public enum CubeState
{
    Center,
    Edge,
    Corner,
}

/// <summary>
/// One of the 27 cubies of a ClassicCube. Its id, not its pose, is the record of where it is; a centre turns its face
/// and then renumbers the cubies that it carried.
/// </summary>
public sealed partial class EveryBox : Component
{
    /// <summary>The name of the child that is the cubie's body.</summary>
    public const string BodyName = "Cube";

    /// <summary>The id of the cubie's home.</summary>
    public required int InitId { get; init; }

    /// <summary>The id of the place where the cubie stands now.</summary>
    public int id
    {
        get;
        set
        {
            field = value;
            Vb.EbIdToInitId[value] = InitId;
        }
    }

    /// <summary>The cube's controller.</summary>
    public BoxesControl Bc { get; private set; } = null!;

    /// <summary>The cube's registry.</summary>
    public _Variables Vb { get; private set; } = null!;

    public CubeState MyState { get; private set; } = CubeState.Edge;

    public bool IsCenter => MyState == CubeState.Center;

    /// <summary>The cubie's facelets.</summary>
    public TextureControl[] myTcs { get; private set; } = [];

    /// <summary>The cubie's body; the core has none.</summary>
    public Renderer? myCubeRender { get; private set; }

    /// <summary>The local position of the cubie's home.</summary>
    public Vector3 pos => Vb.IdToPos[InitId];

    /// <summary>Gives the cubie its home id back, and with <paramref name="yes"/> its home pose too.</summary>
    public void Reset(bool yes)
    {
        if (yes)
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (pos, Quaternion.Identity, Vector3.One);
        formAngle = toAngle = 0;
        id = InitId;
    }

    protected override void OnCreate()
    {
        (Bc, Vb) = (Node.Parent!.Get<BoxesControl>(), Node.Parent.Get<_Variables>());
        id = InitId;
        Vb.EbinitIdTOKey[InitId] = Vb.AllEb.Count;
        Vb.AllEb.Add(this);
        Vb.IdToPos[InitId] = Node.LocalPosition;

        myCubeRender = Node.Child(BodyName)?.Get<Renderer>();
        if (myCubeRender is not null)
            Vb.AllCubeRenderer.Add(myCubeRender);

        myTcs = [.. Node.AllBelow<TextureControl>()];
        (MyState, var kind) = myTcs.Length switch
        {
            1 => (CubeState.Center, Vb.CenterBox),
            2 => (CubeState.Edge, Vb.EdgeBox),
            3 => (CubeState.Corner, Vb.CornerBox),
            _ => (CubeState.Edge, null),
        };
        kind?.Add(this);
    }

    protected override void OnFrame()
    {
        if (stepPLayOn)
            AdvanceReplay();
        else if (AiPlayOn || editPlayOn)
            AdvanceTurn();

        if (Bc.totolChangeBox == RingSize && id == Bc.movingCenterId)
            EndTurn();
    }
}
