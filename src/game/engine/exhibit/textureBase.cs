namespace MagicCube.Game;

/// <summary>
/// A slot of an exhibit cube: a fixed place on one of its sides, which holds whichever sticker is there now. The slots
/// on the two centre lines of a side also stand for the layers that cross those lines.
/// </summary>
public sealed partial class textureBase : Component
{
    /// <summary>The cube that the slot belongs to.</summary>
    public required inscube myinscube { get; init; }

    /// <summary>The slot's middle in the cube's own space.</summary>
    public required Vector3 Place { get; init; }

    /// <summary>The slot's index in the array of its side.</summary>
    public required int Tid { get; init; }

    /// <summary>Decides, side by side, which way round an arrow is laid on the slot.</summary>
    public int colorId { get; init; }

    /// <summary>The sticker that starts here belongs to the bound piece of the bind mould.</summary>
    public bool isBind { get; init; }

    /// <summary>Marks the slot for <see cref="ButtonId.PruneSlots"/> while a cube is being authored.</summary>
    public bool isDestroy { get; set; }

    /// <summary>The sticker now on the slot; none on an even order's seam or in the hollow mould's hole.</summary>
    public Renderer? myRend { get; internal set; }

    /// <summary>The cell of the fixed tree that holds the slot: the place of whatever cubie sits here.</summary>
    public SceneNode myCbTran => Node.Parent!;

    /// <summary>On the one slot by which moves find a layer, the name of that layer: "x0", "y2".</summary>
    public string RotateCode { get; internal set; } = "";

    /// <summary>The layer that the slot selects, if it lies on a centre line.</summary>
    public int LayerIndex { get; internal set; } = -1;

    /// <summary>Whether the slot lies on a centre line of its side.</summary>
    public bool isMidlle => LayerIndex >= 0;

    /// <summary>The ring of slots round the x layer that this one selects; empty if it selects none.</summary>
    public IReadOnlyList<textureBase> xAxis { get; internal set; } = [];

    /// <summary>The ring round the y layer that the slot selects.</summary>
    public IReadOnlyList<textureBase> yAxis { get; internal set; } = [];

    /// <summary>The ring round the z layer that the slot selects.</summary>
    public IReadOnlyList<textureBase> zAxis { get; internal set; } = [];

    /// <summary>The side that turns with the slot's layer; empty for an inner layer.</summary>
    public IReadOnlyList<textureBase> center { get; internal set; } = [];

    /// <summary>The slot has been given its sticker in the rebinding that is under way.</summary>
    internal bool isChanged { get; set; }

    /// <summary>The axes of the slot's rings: one of "X", "Y" and "Z", two on the middle of a side, or none.</summary>
    public string getArrayCode() =>
        (xAxis.Count > 0 ? "X" : "") + (yAxis.Count > 0 ? "Y" : "") + (zAxis.Count > 0 ? "Z" : "");

    /// <summary>The slot's ring about an axis.</summary>
    public IReadOnlyList<textureBase> selectTbArray(string axis) =>
        axis switch { "X" or "x" => xAxis, "Y" or "y" => yAxis, _ => zAxis };

    /// <summary>Every slot that the slot's layer about an axis moves.</summary>
    public IEnumerable<textureBase> LayerSlots(string axis) => selectTbArray(axis).Concat(center);
}
