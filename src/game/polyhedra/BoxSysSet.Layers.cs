namespace MagicCube.Game;

// The last step of the build: which pieces each layer holds, where its axis runs, and which slots select it.
public sealed partial class BoxSysSet
{
    /// <summary>By axis and layer, the pieces of the tetrahedron.</summary>
    private static readonly int[][][] TetraLayerTable =
    [
        [[1, 2, 4, 7, 8, 10, 11, 12, 13, 14, 16, 17, 18, 19, 21], [0, 3, 5, 6, 9, 15], [20]],
        [[3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 15, 16, 18, 19, 20], [1, 0, 2, 14, 17, 21], [10]],
        [[0, 1, 3, 5, 8, 9, 10, 11, 12, 14, 15, 17, 18, 20, 21], [2, 4, 6, 7, 13, 16], [19]],
        [[0, 2, 3, 4, 5, 6, 9, 10, 13, 14, 16, 17, 19, 20, 21], [1, 7, 8, 11, 15, 18], [12]],
    ];

    private void SetTetraLayers()
    {
        foreach (var (axis, layers) in TetraLayerTable.Index())
        {
            foreach (var (layer, pieces) in layers.Index())
                MyHc.SetLayer(axis, layer, pieces.Select(piece => hcbList[piece].Node));
        }

        foreach (var slot in bcList)
        {
            var defaults = slot.Node.Get<PieceDefaultSet>();
            (slot.axisId, slot.layerId) = (defaults.AxisId, defaults.LayerId);
            slot.Node.Get<MeshCollider>().Enabled = true;
        }

        (MyHc.PosTop, MyHc.PosDown) = (topTran, downTran);
    }

    private void SetDodecaLayers()
    {
        foreach (var side in bcList.GroupBy(slot => slot.sideId))
            MyHc.SetLayer(side.Key, 0, side.Select(slot => slot.Body));

        // A tap on an edge turns the side across it, whose layer shows on this side as the row along that edge.
        foreach (var group in myMatrix)
        {
            if (group.AllBelow<BlockControl>() is not [var one, var other])
                continue;

            (one.axisId, other.axisId) = (other.axisId, one.axisId);
            group.AllBelow<MeshCollider>().ForEach(shape => shape.Enabled = true);
        }

        var centers = myBox.Where(group => group.Name.Contains("center")).Select(group => group.Children[1]);
        MyHc.PosTop = [.. centers.OrderBy(sticker => getColorId(sticker.Get<Renderer>()))];
        MyHc.PosDown = [.. Enumerable.Repeat(locate!, DodecaSides)];
    }
}
