namespace MagicCube.Game;

// The fixed tables, which SlotBuilder fills, and what can be read from them.
//
// The grid's x grows to the right, y upwards and z to the back. An even order gets one more layer on every axis: a
// phantom in the middle, without stickers, whose slots lie on the seams and give each side its centre lines.
public sealed partial class inscube
{
    /// <summary>The side of the grid: the order, or one more for an even order.</summary>
    public int code => Order | 1;

    /// <summary>The indices of the real layers of an axis.</summary>
    public IReadOnlyList<int> Layers => [.. Enumerable.Range(0, code).Where(i => Order % 2 == 1 || i != code / 2)];

    /// <summary>The tree of slots.</summary>
    public SceneNode myMatrix { get; } = new("Matrix");

    /// <summary>The tree of cubies, named like the cube.</summary>
    public SceneNode myBox { get; } = new("");

    /// <summary>The pivot that carries the cubies of a turn.</summary>
    public SceneNode centerPoint { get; } = new("Point");

    /// <summary>The marks on the seams of an even order, which show until the cube is first played.</summary>
    public SceneNode midllePoint { get; } = new("midllePoint");

    /// <summary>The slots of the front, by <see cref="textureBase.Tid"/>: rows of growing x, from the bottom.</summary>
    public List<textureBase> befArray { get; } = [];

    /// <summary>The slots of the back, numbered as those of the front.</summary>
    public List<textureBase> bakArray { get; } = [];

    /// <summary>The slots of the left side: rows of growing y, from the front.</summary>
    public List<textureBase> lefArray { get; } = [];

    /// <summary>The slots of the right side, numbered as those of the left.</summary>
    public List<textureBase> rigArray { get; } = [];

    /// <summary>The slots of the top: rows of growing x, from the front.</summary>
    public List<textureBase> topArray { get; } = [];

    /// <summary>The slots of the down side, numbered as those of the top.</summary>
    public List<textureBase> dowArray { get; } = [];

    /// <summary>The six sides in the order of <see cref="Face"/>.</summary>
    public IReadOnlyList<List<textureBase>> allSideArray =>
        field ??= [befArray, bakArray, lefArray, rigArray, topArray, dowArray];

    /// <summary>Every slot, in the order of the tree.</summary>
    public IReadOnlyList<textureBase> rArray { get; internal set; } = [];

    /// <summary>For every layer, the slot by which moves find it.</summary>
    public IReadOnlyList<textureBase> ListRotateTb { get; internal set; } = [];

    /// <summary>Every cubie, wherever it is now.</summary>
    public IReadOnlyList<CubeBase> Cubies { get; internal set; } = [];

    /// <summary>Every sticker, wherever it is now.</summary>
    private IEnumerable<Renderer> boxRenderer => Cubies.SelectMany(cubie => cubie.Stickers);

    /// <summary>The slots that take stickers, by where they are.</summary>
    private Dictionary<Vector3, textureBase> StickerSlots =>
        field ??= rArray.Where(slot => slot.myRend is not null).ToDictionary(slot => GridPoint(slot.Place));

    /// <summary>The direction about which the layers of an axis turn.</summary>
    public static Vector3 selectListAxis(string axis) =>
        axis switch { "X" or "x" => Vector3.UnitX, "Y" or "y" => Vector3.UnitY, _ => -Vector3.UnitZ };

    /// <summary>Whether every side shows one colour. Once five do, so does the sixth.</summary>
    public bool isRestedBox() => allSideArray.Take(Face.Down).All(side =>
    {
        var target = getTargetMat(side);
        return side.All(slot => slot.myRend is null || slot.myRend.Material == target || IsBound(slot));
    });

    /// <summary>Whether some slots hold a part of the bound piece but not all of it, and so cannot turn.</summary>
    public bool SplitsBoundPiece(IEnumerable<textureBase> slots) =>
        boxMold == BoxMold.bind && slots.Distinct().Count(IsBound) is > 0 and var count && count != bindValue;

    private bool IsBound(textureBase slot) => boxMold == BoxMold.bind && slot.myRend?.Material == MatBind;

    /// <summary>The colour that a side must show to be solved.</summary>
    private Material? getTargetMat(IReadOnlyList<textureBase> side) =>
        side.FirstOrDefault(slot => slot.myRend is not null && !IsBound(slot))?.myRend!.Material;

    /// <summary>Binds the stickers just turned, or else all, to their new slots, and sets their cubies square.</summary>
    private void changeboxRenderer()
    {
        foreach (var sticker in selectedRenderer.Count > 0 ? selectedRenderer : boxRenderer)
        {
            var cubie = CubeBase.Of(sticker);
            if (getMinDistance(sticker) is not { } slot)
            {
                Log.Error($"this is Error =={cubie.Node}");
                continue;
            }

            (slot.myRend, slot.isChanged) = (sticker, true);
            cubie.Node.LocalPosition = slot.myCbTran.LocalPosition;
            cubie.Snap();
        }

        foreach (var slot in rArray)
            (slot.isChanged, slot.total) = (false, 0);
    }

    /// <summary>The slot that a sticker lies on, unless another has taken it in this rebinding.</summary>
    private textureBase? getMinDistance(Renderer sticker)
    {
        var place = Vector3.Transform(sticker.Node.LocalPosition, sticker.Node.Parent!.LocalMatrix);
        return StickerSlots.GetValueOrDefault(GridPoint(place)) is { isChanged: false } slot ? slot : null;
    }

    /// <summary>Every slot lies a whole number of half pitches from the cube's middle on each axis.</summary>
    private static Vector3 GridPoint(Vector3 place) => Vector3.Round(place / PlaceUnit);
}
