namespace MagicCube.Game;

/// <summary>Blocks as the other cubes have them: every sticker and every body is a mesh of its own.</summary>
/// <param name="colors">The stickers' materials by colour id.</param>
/// <param name="plastic">The material of the bodies, and of the core that closes the gaps between them.</param>
/// <param name="hasBodies">Without bodies the stickers lie on the core.</param>
public sealed class ModelledBlocks(IReadOnlyList<Material> colors, Material plastic, bool hasBodies) : IBlockTemplate
{
    private const float BodySide = 98.5f;
    private const float StickerSide = 84;

    private static readonly Matrix4x4 FrontSticker =
        Matrix4x4.CreateScale(StickerSide) * Matrix4x4.CreateTranslation(0, 0, -BuildGrid.Pitch / 2);

    /// <summary>How far the core lies under the surface: deep enough for the bevels to hide its edges.</summary>
    private float CoreDepth => hasBodies ? 8 : 1;

    public SceneNode Make(StickerGrid stickers, Block first, Block last)
    {
        var (node, (center, size)) = (new SceneNode("Blocks"), stickers.Grid.BoxOf(first, last));
        AddStickers(node, stickers, first, last);
        if (hasBodies)
            AddBodies(node, stickers.Grid, first, last);
        var core = new SceneNode("Core", center) { new Renderer(Mesh.Box, plastic) };
        return node.With(core.Scaled(size - new Vector3(2 * CoreDepth)));
    }

    private void AddStickers(SceneNode node, StickerGrid stickers, Block first, Block last)
    {
        var byColor = colors.Take(Face.Count).Select(color => new InstanceRenderer(Meshes.Sticker, color)).ToList();
        byColor.ForEach(renderer => node.Add(renderer));
        foreach (var plate in stickers.Plates)
        {
            if (!plate.Block.LiesBetween(first, last))
                continue;

            var side = Matrix4x4.CreateFromQuaternion(Face.Orientation(plate.Face));
            var place = Matrix4x4.CreateTranslation(stickers.Grid.CenterOf(plate.Block));
            byColor[stickers.ColorOf(plate)].Instances.Add(FrontSticker * side * place);
        }
    }

    private void AddBodies(SceneNode node, BuildGrid grid, Block first, Block last)
    {
        Block firstHidden = new(first.X + 1, first.Y + 1, first.Z + 1);
        Block lastHidden = new(last.X - 1, last.Y - 1, last.Z - 1);
        node.Add(new InstanceRenderer(Meshes.Cubie, plastic)).Instances.AddRange(
            from block in Enumerable.Range(0, grid.BlockCount).Select(grid.BlockOf)
            where block.LiesBetween(first, last) && !block.LiesBetween(firstHidden, lastHidden)
            select Matrix4x4.CreateScale(BodySide) * Matrix4x4.CreateTranslation(grid.CenterOf(block)));
    }
}
