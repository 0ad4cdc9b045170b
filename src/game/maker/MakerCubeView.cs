namespace MagicCube.Game;

/// <summary>Shows a made cube: the blocks at rest, and under a pivot those that turn.</summary>
public sealed class MakerCubeView(StickerGrid stickers, BlockTemplate template)
{
    private readonly BlockGroup resting = new("Blocks", stickers.Grid, template);
    private readonly BlockGroup turning = new("Center", stickers.Grid, template);

    /// <summary>The nodes that make up the picture.</summary>
    public IEnumerable<SceneNode> Nodes => [resting.Node, turning.Node];

    /// <summary>The pivot that carries the turning layers.</summary>
    public SceneNode RotationCenter => turning.Node;

    private BuildGrid Grid => stickers.Grid;

    /// <summary>Shows the whole cube at rest.</summary>
    public void Show() => ShowTurn(default);

    /// <summary>Shows the whole cube with the layers of a turn on the pivot, which stands at rest.</summary>
    public void ShowTurn(GridTurn turn)
    {
        LayStickers(turn, Grid.BlockCount);

        // Each run of layers that stay together gets a slab of its own, so every cut is closed on both sides.
        var last = Grid.BlockOf(Grid.BlockCount - 1);
        for (int start = 0, layer = 0; layer < Grid.Order; layer++)
        {
            if (layer + 1 < Grid.Order && turn.Moves(layer + 1) == turn.Moves(layer))
                continue;

            var group = turn.Moves(layer) ? turning : resting;
            group.Fill(default(Block).With(turn.Axis, start), last.With(turn.Axis, layer));
            start = layer + 1;
        }
    }

    /// <summary>Shows the first blocks of a cube that is being built.</summary>
    public void ShowBuild(int blockCount)
    {
        LayStickers(default, blockCount);

        // The finished floors, the finished rows of the top floor, and the row in the making.
        var ((x, y, z), last) = (Grid.BlockOf(blockCount), Grid.Order - 1);
        resting.Fill(new(0, 0, 0), new(last, y - 1, last));
        resting.Fill(new(0, y, 0), new(last, y, z - 1));
        resting.Fill(new(0, y, z), new(x - 1, y, z));
    }

    private void LayStickers(GridTurn turn, int blockCount)
    {
        resting.Clear();
        turning.Clear();
        RotationCenter.LocalRotation = Quaternion.Identity;
        var plates = stickers.Plates;
        for (var i = 0; i < plates.Length; i++)
        {
            if (Grid.NumberOf(plates[i].Block) < blockCount)
                (turn.Moves(plates[i].Block) ? turning : resting).Add(plates[i], stickers.Colors[i]);
        }
    }
}
