using SkiaSharp;

namespace MagicCube.Game;

/// <summary>
/// Blocks too small for bevels to be seen. A whole face is two triangles and a picture with a pixel for each sticker,
/// so a cube of order 50 costs no more to draw than one of order 8.
/// </summary>
/// <param name="sticker">A white sticker with the plastic round it.</param>
public sealed class MosaicBlocks(Texture sticker) : IBlockTemplate
{
    private static readonly SKColor[] Colors = [.. Palette.Faces.Select(color => color.ToSkia())];

    /// <summary>The sides of blocks without stickers, which show in a cut and while the cube grows.</summary>
    private static readonly Texture Bare = Texture.Paint(
        BuildGrid.HighestOrder,
        BuildGrid.HighestOrder,
        canvas => canvas.Clear(Palette.Body.Mix(Palette.Neutral, 0.25f).ToSkia()));

    /// <summary>The last picture of each face, and the colours that it shows.</summary>
    private readonly (Texture Picture, byte[] Colors)?[] painted = new (Texture, byte[])?[Face.Count];

    public SceneNode Make(StickerGrid stickers, Block first, Block last) => new("Blocks")
    {
        Enumerable.Range(0, Face.Count).Select(face => Side(stickers, stickers.Grid.BoxOf(first, last), face)),
    };

    private static Texture Paint(StickerGrid stickers, int face)
    {
        var (grid, orientation) = (stickers.Grid, Face.Orientation(face));
        var pixels = new SKColor[grid.Order * grid.Order];
        for (var i = 0; i < pixels.Length; i++)
        {
            var inFront = grid.CenterOf(new Block(i % grid.Order, grid.Order - 1 - i / grid.Order, 0));
            pixels[i] = Colors[stickers.ColorOf(new Plate(grid.BlockAt(orientation.Rotate(inFront)), face))];
        }

        return Texture.FromPixels(grid.Order, grid.Order, pixels);
    }

    private SceneNode Side(StickerGrid stickers, (Vector3 Center, Vector3 Size) box, int face)
    {
        // The side as it is seen with its face in front.
        var (orientation, half) = (Face.Orientation(face), stickers.Grid.Width / 2);
        var size = Vector3.Abs(Quaternion.Conjugate(orientation).Rotate(box.Size));
        var center = Quaternion.Conjugate(orientation).Rotate(box.Center) - new Vector3(0, 0, size.Z / 2);

        var picture = center.Z < BuildGrid.Pitch / 2 - half ? PictureOf(stickers, face) : Bare;
        var span = picture.Width * BuildGrid.Pitch;
        var material = new Material(Rgba.White)
        {
            Texture = picture,
            TextureRegion = Rect.Around(new Vector2(half + center.X, half - center.Y) / span, size.AsVector2() / span),
            Tile = sticker,
        };
        var side = new SceneNode("Side", orientation.Rotate(center)) { new Renderer(Mesh.Quad, material) };
        return side.Turned(orientation).Scaled(size);
    }

    private Texture PictureOf(StickerGrid stickers, int face)
    {
        var colors = stickers.ColorsOf(face);
        if (painted[face] is not { } last || !colors.SequenceEqual(last.Colors))
            painted[face] = last = (Paint(stickers, face), colors.ToArray());
        return last.Picture;
    }
}
