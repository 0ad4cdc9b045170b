namespace MagicCube.Game;

/// <summary>Shows a made cube as a few boxes of blocks: those at rest, and under a pivot those that turn.</summary>
public sealed class MakerCubeView(StickerGrid stickers, IBlockTemplate template)
{
    private readonly SceneNode resting = new("Resting");

    /// <summary>The pivot that carries the turning layers.</summary>
    public SceneNode RotationCenter { get; } = new("Center");

    /// <summary>The nodes that make up the picture.</summary>
    public IEnumerable<SceneNode> Nodes => [resting, RotationCenter];

    private BuildGrid Grid => stickers.Grid;

    /// <summary>Shows the whole cube at rest.</summary>
    public void Show() => ShowTurn(default);

    /// <summary>Shows the whole cube with the layers of a turn on the pivot, which stands at rest.</summary>
    public void ShowTurn(GridTurn turn)
    {
        Clear();

        // Each run of layers that stay together is a solid box, so every cut is closed on both sides.
        var last = Grid.BlockOf(Grid.BlockCount - 1);
        for (int start = 0, layer = 0; layer < Grid.Order; layer++)
        {
            if (layer + 1 < Grid.Order && turn.Moves(layer + 1) == turn.Moves(layer))
                continue;

            var holder = turn.Moves(layer) ? RotationCenter : resting;
            Lay(holder, default(Block).With(turn.Axis, start), last.With(turn.Axis, layer));
            start = layer + 1;
        }
    }

    /// <summary>Shows the first blocks of a cube that is being built.</summary>
    public void ShowBuild(int blockCount)
    {
        Clear();

        // The finished floors, the finished rows of the top floor, and the row in the making.
        var ((x, y, z), last) = (Grid.BlockOf(blockCount), Grid.Order - 1);
        Lay(resting, new(0, 0, 0), new(last, y - 1, last));
        Lay(resting, new(0, y, 0), new(last, y, z - 1));
        Lay(resting, new(0, y, z), new(x - 1, y, z));
    }

    private void Clear()
    {
        resting.DestroyChildren();
        RotationCenter.DestroyChildren();
        RotationCenter.LocalRotation = Quaternion.Identity;
    }

    private void Lay(SceneNode holder, Block first, Block last)
    {
        var isEmpty = !first.LiesBetween(first, last);
        if (!isEmpty)
            holder.Add(template.Make(stickers, first, last));
    }
}
