namespace MagicCube.Game;

/// <summary>How the blocks of a made cube look. The meshes are those of a block round the origin.</summary>
/// <param name="Sticker">The sticker on the block's front.</param>
/// <param name="Colors">The stickers' materials by colour id.</param>
/// <param name="Plastic">The material of the core and of the bodies.</param>
/// <param name="CoreDepth">How far under the surface the core lies, which fills the cube and shows in a cut.</param>
public sealed record BlockTemplate(Mesh Sticker, IReadOnlyList<Material> Colors, Material Plastic, float CoreDepth)
{
    /// <summary>The block's body; none if the stickers close the surface by themselves.</summary>
    public Mesh? Body { get; init; }

    /// <summary>From the space of the meshes to that of the block.</summary>
    public Matrix4x4 StickerPose { get; init; } = Matrix4x4.Identity;

    /// <inheritdoc cref="StickerPose"/>
    public Matrix4x4 BodyPose { get; init; } = Matrix4x4.Identity;
}
