namespace MagicCube.Game;

/// <summary>
/// The cells on which a made cube is built and by which its moves name layers. The grid's side is always odd: a cube
/// of even order leaves the three middle slabs empty. Layers, unlike grid indices, count 0 to the order less one.
/// </summary>
public readonly record struct BuildGrid(int Order)
{
    public const int LowestOrder = 2;
    public const int HighestOrder = 50;

    /// <summary>The side of a block in the cube's own space.</summary>
    public const float Pitch = 100;

    /// <summary>The cells along an edge; in a move, the index that stands for the whole cube.</summary>
    public int Side => Order | 1;

    public int Middle => Side / 2;

    public int CellCount => Side * Side * Side;

    public int BlockCount => Order * Order * Order;

    /// <summary>The side of the cube in its own space.</summary>
    public float Width => Order * Pitch;

    private bool IsEven => Order % 2 == 0;

    public bool HasLayerAt(int index) => index >= 0 && index < Side && !(IsEven && index == Middle);

    public int LayerAt(int index) => IsEven && index > Middle ? index - 1 : index;

    public int IndexOf(int layer) => IsEven && layer >= Middle ? layer + 1 : layer;

    /// <summary>Whether a block stands on a cell. Cells are numbered along x first, then z, then y.</summary>
    public bool HasBlockAt(int cell) =>
        HasLayerAt(cell % Side) && HasLayerAt(cell / Side % Side) && HasLayerAt(cell / Side / Side);

    /// <summary>The block that is laid after so many others.</summary>
    public Block BlockOf(int number) => new(number % Order, number / Order / Order, number / Order % Order);

    /// <summary>The middle of a block in the cube's own space.</summary>
    public Vector3 CenterOf(Block block) =>
        new Vector3(block.X, block.Y, block.Z) * Pitch - new Vector3((Width - Pitch) / 2);

    /// <summary>The space that the blocks between two corner blocks take up, both included.</summary>
    public (Vector3 Center, Vector3 Size) BoxOf(Block first, Block last) =>
        ((CenterOf(first) + CenterOf(last)) / 2, CenterOf(last) - CenterOf(first) + new Vector3(Pitch));

    /// <summary>The block nearest to a point of the cube's own space.</summary>
    public Block BlockAt(Vector3 point)
    {
        var layers = Vector3.Clamp(point / Pitch + new Vector3(Order / 2f), Vector3.Zero, new Vector3(Order - 1));
        return new Block((int)layers.X, (int)layers.Y, (int)layers.Z);
    }
}

/// <summary>A block of a made cube by its three layers, counted from the left, the bottom and the front.</summary>
public readonly record struct Block(int X, int Y, int Z)
{
    /// <summary>The block's layer across an axis: 0 is x, 1 is y, 2 is z.</summary>
    public int this[int axis] => axis switch { 0 => X, 1 => Y, _ => Z };

    /// <summary>The block that differs from this one in its layer across one axis.</summary>
    public Block With(int axis, int layer) =>
        new(axis == 0 ? layer : X, axis == 1 ? layer : Y, axis == 2 ? layer : Z);

    public bool LiesBetween(Block first, Block last) =>
        X >= first.X && X <= last.X && Y >= first.Y && Y <= last.Y && Z >= first.Z && Z <= last.Z;

    /// <summary>The name that the player reads.</summary>
    public override string ToString() => $"x{X},y{Y},z{Z}";
}
