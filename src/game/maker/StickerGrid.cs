namespace MagicCube.Game;

/// <summary>The place of a sticker: a block and the face of the cube on which it shows.</summary>
public readonly record struct Plate(Block Block, int Face);

/// <summary>The colours of a made cube. Its stickers never leave their places: a turn only hands colours on.</summary>
public sealed class StickerGrid
{
    /// <summary>For each axis, the face onto which a positive quarter turn carries each face.</summary>
    private static readonly int[][] NextFace =
    [
        [Face.Up, Face.Down, Face.Left, Face.Right, Face.Back, Face.Front],
        [Face.Left, Face.Right, Face.Back, Face.Front, Face.Up, Face.Down],
        [Face.Front, Face.Back, Face.Down, Face.Up, Face.Left, Face.Right],
    ];

    private readonly Plate[] plates;
    private readonly byte[] colors;
    private readonly byte[] colorsBeforeTurn;

    /// <summary>Makes a solved cube.</summary>
    public StickerGrid(BuildGrid grid)
    {
        Grid = grid;
        plates = new Plate[Face.Count * grid.Order * grid.Order];
        colors = new byte[plates.Length];
        colorsBeforeTurn = new byte[plates.Length];
        for (var i = 0; i < plates.Length; i++)
        {
            plates[i] = PlateAt(i);
            colors[i] = (byte)plates[i].Face;
        }
    }

    public BuildGrid Grid { get; }

    /// <summary>Every sticker's place, face by face.</summary>
    public ReadOnlySpan<Plate> Plates => plates;

    /// <summary>The colour at each of the <see cref="Plates"/>.</summary>
    public Span<byte> Colors => colors;

    public int ColorOf(Plate plate) => colors[IndexOf(plate)];

    public ReadOnlySpan<byte> ColorsOf(int face) =>
        Colors.Slice(face * Grid.Order * Grid.Order, Grid.Order * Grid.Order);

    /// <summary>Gives every sticker the colour of the one that a turn carries onto its place.</summary>
    public void ChangeRotateCode(GridTurn turn)
    {
        var quarters = (turn.Angle + 360) % 360 / 90;
        colors.CopyTo(colorsBeforeTurn);
        for (var i = 0; i < plates.Length; i++)
        {
            var plate = plates[i];
            if (!turn.Moves(plate.Block))
                continue;

            for (var quarter = 0; quarter < quarters; quarter++)
                plate = QuarterTurned(plate, turn.Axis);
            colors[IndexOf(plate)] = colorsBeforeTurn[i];
        }
    }

    private Plate QuarterTurned(Plate plate, int axis)
    {
        var ((x, y, z), last) = (plate.Block, Grid.Order - 1);
        Block block = axis switch { 0 => new(x, last - z, y), 1 => new(z, y, last - x), _ => new(last - y, x, z) };
        return new Plate(block, NextFace[axis][plate.Face]);
    }

    private int IndexOf(Plate plate)
    {
        var (row, column) = Face.AxesAlong(plate.Face);
        return (plate.Face * Grid.Order + plate.Block[row]) * Grid.Order + plate.Block[column];
    }

    private Plate PlateAt(int index)
    {
        var (order, face) = (Grid.Order, index / Grid.Order / Grid.Order);
        var (row, column) = Face.AxesAlong(face);
        var outermost = Vector3.Sum(Face.Normals[face]) > 0 ? order - 1 : 0;
        var corner = new Block(outermost, outermost, outermost);
        return new Plate(corner.With(row, index / order % order).With(column, index % order), face);
    }
}
