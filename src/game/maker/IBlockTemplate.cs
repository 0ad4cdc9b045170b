namespace MagicCube.Game;

/// <summary>How the blocks of a made cube look.</summary>
public interface IBlockTemplate
{
    /// <summary>Makes the picture of the solid box of blocks between two corner blocks, both included.</summary>
    SceneNode Make(StickerGrid stickers, Block first, Block last);
}
